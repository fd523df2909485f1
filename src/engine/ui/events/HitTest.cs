namespace Quorvane.Engine.UI;

/// <summary>Answers what a press at a point of the screen would land on.</summary>
public static class HitTest
{
    private static readonly Finder _finder = new();

    /// <summary>The topmost graphic that takes the pointer there.</summary>
    public static Graphic? TopAt(Vector2 point)
    {
        var canvases = Canvas.Sorted();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Root.Space == CanvasSpace.Screen && _finder.Find(canvases[i], point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The nearest running component of a kind on or above the topmost graphic, such as a button.</summary>
    public static T? HandlerAt<T>(Vector2 point)
        where T : class => Nearest<T>(TopAt(point)?.Object);

    internal static T? Nearest<T>(SceneObject? start)
        where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
                return handler;
        }
        return null;
    }

    private sealed class Finder : CanvasWalker
    {
        private Vector2 _point;
        private Graphic? _top;

        public Graphic? Find(Canvas canvas, Vector2 point)
        {
            (_point, _top) = (point, null);
            Walk(canvas);
            return _top;
        }

        protected override void Visit(Graphic graphic, in Inherited inherited)
        {
            if (!graphic.RaycastTarget || !inherited.Group.BlocksRaycasts || inherited.Clip?.Contains(_point) == false)
                return;
            ref readonly var m = ref graphic.Transform.LocalToWorld;
            // A rect scaled to nothing has no inverse, and covers nothing.
            if (
                Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
                && graphic.RectTransform.Rect.Contains(Vector2.Transform(_point, toLocal))
            )
                _top = graphic;
        }
    }
}
