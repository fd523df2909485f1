namespace Tarnholt.Playtest;

/// <summary>
/// What a sheet draws on: a grid of captioned models and sprites, a free 3D set (<see cref="World"/> and
/// <see cref="Camera"/>), or the game's own screen (<see cref="Canvas"/>, over the set if there is one).
/// </summary>
public sealed class SheetPage(Tester tester, string name)
{
    private const float CaptionHeight = 30;

    // Far enough apart that no cell's camera sees a neighbour, and all well away from the free set.
    private const float CellSpacing = 150;

    private readonly List<Cell> _cells = [];
    private readonly List<(string Text, Vector3 Place)> _captions = [];
    private (int Width, int Height)? _size;
    private Camera? _camera;
    private SceneObject? _canvas;
    private bool _hasShot;

    public Color Background { get; set; } = "#BFD9A8";

    /// <summary>The grid's columns; 0 chooses them so that cells are about square.</summary>
    public int Columns { get; set; }

    /// <summary>A parent for the free set. Any live object is drawn, under this or not.</summary>
    public SceneObject World => field ??= new SceneObject("World");

    /// <summary>The free set's camera, which starts above and behind the origin, looking at it.</summary>
    public Camera Camera => _camera ??= AddSetCamera();

    /// <summary>A screen canvas of 1080 x 1920 units. With it, the picture is of the whole screen.</summary>
    public SceneObject Canvas => _canvas ??= SceneObject.NewRect("Page").Add<Canvas>().Object;

    /// <summary>Sets the picture's pixels: 1600 x 1200 by default, and 810 x 1440 for the screen.</summary>
    public void Size(int width, int height) => _size = (width, height);

    /// <summary>Adds a cell that a model fills. A template is instantiated first.</summary>
    /// <param name="yaw">180 faces the viewer, 90 faces right.</param>
    /// <param name="span">The height that the cell shows, to compare sizes; without it the model is fitted.</param>
    /// <returns>The live model.</returns>
    public SceneObject Model(string caption, SceneObject model, float yaw = 140, float pitch = 20, float? span = null)
    {
        var turntable = new SceneObject(caption).Transform;
        turntable.Position = new Vector3(_cells.Count % 10 - 5, 0, -5 - _cells.Count / 10) * CellSpacing;
        turntable.EulerAngles = new Vector3(0, yaw, 0);
        var live = model.IsDormant ? Template.Instantiate(model) : model;
        live.Transform.SetParent(turntable, keepWorldPose: false);
        _cells.Add(new Cell(caption, live, null, pitch, span));
        return live;
    }

    /// <summary>Adds a cell that a sprite or portrait fills.</summary>
    public void Sprite(string caption, Sprite? sprite) =>
        _cells.Add(new Cell(caption, null, sprite ?? throw new ScenarioFailure($"'{caption}' is missing."), 0, null));

    /// <summary>Writes a caption at a point of the free set.</summary>
    public void Caption(string text, Vector3 place) => _captions.Add((text, place));

    /// <summary>Lets time pass, for animations and particles.</summary>
    public void Run(double seconds) => tester.Run(seconds);

    /// <summary>Takes a picture now, as SHEET-SUFFIX.png. A sheet that takes none gets one at its end.</summary>
    public void Shot(string suffix) => Take($"{name}-{suffix}");

    /// <summary>Saves a file beside the pictures, in a folder named after the sheet.</summary>
    public void Attach(string file, byte[] content)
    {
        if (tester.Options.Shots is { } folder)
            File.WriteAllBytes(
                Path.Combine(Directory.CreateDirectory(Path.Combine(folder, name)).FullName, file),
                content
            );
    }

    /// <summary>Empties the grid, to fill it anew after a <see cref="Shot"/>.</summary>
    public void ClearCells()
    {
        foreach (var cell in _cells)
            cell.Model?.Parent?.SetActive(false);
        _cells.Clear();
    }

    internal void Finish()
    {
        if (!_hasShot)
            Take(name);
    }

    private void Take(string file)
    {
        _hasShot = true;
        var showsScreen = _cells.Count == 0 && (_canvas is not null || _camera is null);
        var (width, height) = _size ?? (showsScreen ? (810, 1440) : (1600, 1200));
        var target = showsScreen ? null : new RenderTexture(width, height);
        var rig = new SceneObject("Sheet");
        var backdrop = AddCamera(rig, target, depth: -100);
        backdrop.ClearColor = Background;
        backdrop.CullingMask = 0;
        _camera?.Target = target;
        if (target is not null)
            Arrange(rig, target);
        tester.Step(0);

        tester.Shot(
            file,
            graphics =>
            {
                if (target is null)
                    return graphics.CaptureScreen(width, height);
                backdrop.Render();
                return target.ReadPixels();
            }
        );
        rig.SetActive(false);
        target?.Destroy();
    }

    // Captions and sprites lie on a world canvas of one unit a pixel, because a screen canvas has a fixed shape.
    private void Arrange(SceneObject rig, RenderTexture target)
    {
        var size = new Vector2(target.Width, target.Height);
        var overlay = SceneObject.NewRect("Overlay", rig);
        overlay.Layer = Layers.Of("Gallery");
        overlay.Add(new Canvas { Space = CanvasSpace.World });
        overlay.RectTransform.SizeDelta = size;
        overlay.Transform.Position = new Vector3(0, -5000, 0);
        var overlayCamera = AddCamera(rig, target, depth: 100);
        overlayCamera.CullingMask = Layers.Mask("Gallery");
        overlayCamera.Orthographic = true;
        overlayCamera.OrthographicSize = size.Y / 2;
        overlayCamera.Transform.Position = overlay.Transform.Position + Vec.Back * 10;

        foreach (var (text, place) in _captions)
            Write(
                overlay,
                text,
                new Rect(Camera.WorldToScreen(place).XY() - new Vector2(150, CaptionHeight), new(300, CaptionHeight))
            );

        var columns = Columns > 0 ? Columns : (int)MathF.Ceiling(MathF.Sqrt(_cells.Count * size.X / size.Y));
        for (var i = 0; i < _cells.Count; i++)
        {
            var cellSize = size / new Vector2(Math.Min(columns, _cells.Count), (_cells.Count + columns - 1) / columns);
            var corner = new Vector2(i % columns * cellSize.X, size.Y - (i / columns + 1) * cellSize.Y);
            var picture = new Rect(
                corner + new Vector2(4, CaptionHeight),
                cellSize - new Vector2(8, CaptionHeight + 4)
            );
            var cell = _cells[i];
            Write(overlay, cell.Caption, new Rect(corner, new Vector2(cellSize.X, CaptionHeight)));
            if (cell.Model is not { } model)
            {
                Placement.Rect("Cell", overlay, picture).Add(new Image { Sprite = cell.Sprite, PreserveAspect = true });
                continue;
            }
            var camera = AddCamera(rig, target, depth: 0);
            camera.Viewport = new Rect(picture.Min / size, picture.Size / size);
            camera.Transform.EulerAngles = new Vector3(cell.Pitch, 0, 0);
            camera.Frame(model, zoom: 0.86f);
            camera.OrthographicSize = cell.Span / 2 ?? camera.OrthographicSize;
        }
    }

    private Camera AddSetCamera()
    {
        var camera = new SceneObject("Camera").Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = 40,
                ClearColor = null,
            }
        );
        camera.Transform.Position = new Vector3(0, 12, -14);
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }

    private static Camera AddCamera(SceneObject rig, RenderTexture? target, float depth) =>
        new SceneObject("Camera", rig).Add(
            new Camera
            {
                Target = target,
                Depth = depth,
                ClearColor = null,
            }
        );

    private static void Write(SceneObject overlay, string text, Rect area) =>
        Placement
            .Rect("Cell", overlay, area)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = 19,
                    MinFontSize = 10,
                    ShrinkToFit = true,
                    Bold = true,
                    Color = Color.White,
                    OutlineWidth = 2,
                    OutlineColor = "#4A2E1C",
                }
            );

    private sealed record Cell(string Caption, SceneObject? Model, Sprite? Sprite, float Pitch, float? Span);
}
