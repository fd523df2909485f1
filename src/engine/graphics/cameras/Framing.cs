namespace Quorvane.Engine;

/// <summary>Places a camera so that a model fills its picture.</summary>
public static class Framing
{
    /// <summary>Makes the camera orthographic and moves it, keeping its direction, to show the model as now posed.</summary>
    /// <param name="zoom">1 fits the model exactly; more crops it.</param>
    /// <param name="focus">The point to put in the middle, in place of the middle of the model's outline.</param>
    public static void Frame(this Camera camera, SceneObject model, float zoom = 1, Vector3? focus = null)
    {
        var rotation = camera.Transform.Rotation;
        var toView = Quaternion.Conjugate(rotation);
        var points = model
            .GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .SelectMany(renderer => renderer.WorldPoints())
            .DefaultIfEmpty(model.Transform.Position);
        var box = Bounds.Of([.. points.Select(point => toView.Rotate(point))]);
        var size = box.Size.X + box.Size.Y > 0 ? box.Size : new Vector3(4);
        var middle = focus is { } point ? toView.Rotate(point) : box.Center;
        var margin = size.Length();

        camera.Orthographic = true;
        camera.OrthographicSize = MathF.Max(size.Y, size.X / camera.Aspect) / 2 / zoom;
        camera.Near = 0;
        camera.Far = margin * 3;
        camera.Transform.Position = rotation.Rotate(middle with { Z = box.Min.Z - margin });
    }
}
