namespace Quorvane.Engine;

/// <summary>Shows the scene along its transform's forward axis, on the screen or in a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    // Every creature asks each frame whether it is seen, so the view is kept until what it was made from changes.
    private CameraView _view;
    private (int Pose, bool Orthographic, float Size, float Aspect, float Near, float Far) _viewKey;

    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 300;

    /// <summary>Cameras draw by rising depth, each over the ones before.</summary>
    public float Depth { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>The share of the screen or target that is drawn on, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The background; null keeps what earlier cameras drew.</summary>
    public Color? ClearColor { get; set; } = new Color(0.62f, 0.84f, 0.95f);

    /// <summary>Where to draw in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Viewport.Width * Surface.X / (Viewport.Height * Surface.Y);

    /// <summary>What the camera sees from where it now stands.</summary>
    public ref readonly CameraView View
    {
        get
        {
            var (aspect, size) = (Aspect, Orthographic ? OrthographicSize : FieldOfView);
            var key = (Transform.Version, Orthographic, size, aspect, Near, Far);
            if (key == _viewKey)
                return ref _view;
            var projection = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size * 2 * aspect, size * 2, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(size * Scalar.Deg2Rad, aspect, Near, Far);
            (_view, _viewKey) = (new CameraView(Transform.Position, Transform.Rotation, projection), key);
            return ref _view;
        }
    }

    private Vector2 Surface => Target is { } target ? new Vector2(target.Width, target.Height) : Platform.ScreenSize;

    /// <summary>Fills a list with the running cameras in drawing order.</summary>
    public static void GetRunning(List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var camera in Running)
        {
            var at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > camera.Depth)
                at--;
            cameras.Insert(at, camera);
        }
    }

    /// <summary>Screen units from the bottom left; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = View;
        var clip = Vector4.Transform(point, view.ViewProjection);
        var share = clip.W == 0 ? Vector2.Zero : (clip.AsVector2() / clip.W + Vector2.One) / 2;
        return new Vector3((Viewport.Min + share * Viewport.Size) * Surface, view.DepthOf(point));
    }

    /// <summary>Draws into <see cref="Target"/> at once.</summary>
    public void Render() => GameLoop.Host.Graphics?.Render(this);

    internal static bool AnySees(int layer, in Bounds bounds)
    {
        foreach (var camera in Running)
        {
            if (camera.CullingMask.Contains(layer) && camera.View.Sees(bounds))
                return true;
        }
        return false;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
