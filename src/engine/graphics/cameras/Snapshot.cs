namespace Quorvane.Engine;

/// <summary>A portrait of a model on a transparent ground. The model is built and drawn only when first shown.</summary>
public sealed class Snapshot : RenderTexture
{
    private readonly Func<SceneObject> _buildModel;

    /// <param name="buildModel">Builds the model, or gives a template. Either stays dormant and unchanged.</param>
    public Snapshot(string name, int width, int height, Func<SceneObject> buildModel)
        : base(width, height)
    {
        Name = name;
        _buildModel = buildModel;
    }

    /// <summary>How far the model is turned: 180 faces the viewer, 90 faces right.</summary>
    public float Yaw { get; init; } = 140;

    /// <summary>Degrees that the viewer looks down.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>1 fits the model exactly; more crops it.</summary>
    public float Zoom { get; init; } = 0.92f;

    /// <summary>The point of the model to put in the middle, such as its head.</summary>
    public Vector3? Focus { get; init; }

    public Sprite ToSprite() => new(this) { Name = Name };

    /// <summary>Fills a list with the model, lit from over the viewer's shoulder, and gives the camera for it.</summary>
    public Camera Collect(DrawList list)
    {
        var model = Template.Build(_buildModel);
        var camera = Template.Build(() => new SceneObject(Name).Add(new Camera { Target = this }));
        camera.ClearColor = Color.Clear;
        camera.Transform.EulerAngles = new Vector3(Pitch, -Yaw, 0);
        camera.Frame(model, Zoom, Focus);

        var toLight = camera.Transform.TransformDirection(new Vector3(-0.35f, 0.7f, -0.62f));
        list.Begin(camera.View, Light.Default with { ToLight = toLight });
        foreach (var renderer in model.GetAllInChildren<Renderer>())
        {
            if (renderer.Enabled)
                renderer.Draw(list);
        }
        return camera;
    }
}
