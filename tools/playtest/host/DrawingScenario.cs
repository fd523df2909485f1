/*
 * Checks rendered pixels against colours worked out by hand, then measures speed if there is a
 * window. CheckSurfaces lays tiles with different materials under a camera and reads one pixel at
 * the centre of each, and CheckPortrait looks at the coverage of a snapshot. TimeFullView fills a
 * scene and records frame times, memory and draw counts as figures, without judging them.
 */
using System.Diagnostics;

namespace Tarnholt.Playtest;

/// <summary>Holds the renderer's pixels against what they must be, and times a full view.</summary>
public sealed class DrawingScenario : Scenario
{
    /// <summary>
    /// The expected colours below are worked out from Sky and Paint, so changing either means
    /// working them out again.
    /// </summary>
    private static readonly Color Sky = new(0, 0, 0.4f);
    private static readonly Color Paint = new(0.8f, 0.4f, 0.2f);

    public override string Summary => "the renderer's colours and, with --window, its speed (--shots DIR or --window)";

    public override void Play(Tester tester)
    {
        var graphics = tester.Graphics ?? throw tester.Failure("expected --shots DIR or --window");
        CheckSurfaces(tester, graphics);
        CheckPortrait(tester);
        if (tester.Options.Window)
            TimeFullView(tester, graphics);
    }

    /// <summary>
    /// What each material should make of Paint over Sky. Base colour, tint and texture multiply:
    /// 0.8 x 0.5 = 0.4 in red. Emission is added on top. Half alpha mixes both, as in blue: 0.2 x
    /// 0.5 + 0.4 x 0.5 = 0.3. Additive sums them: 0.2 + 0.4 = 0.6.
    /// </summary>
    private static IEnumerable<(string What, Material Material, Color Seen)> Surfaces =>
        [
            ("lit colour", new Material { BaseColor = new(0.5f, 1, 1) }, new(0.4f, 0.4f, 0.2f)),
            ("tint and emission", new Material { Tint = Color.Red, Emission = Color.Green }, new(0.8f, 1, 0)),
            ("texture", new Material { MainTexture = PixelTexture.Solid(Color.Gray) }, new(0.4f, 0.2f, 0.1f)),
            ("alpha", new Material { Blend = BlendMode.Alpha, Tint = new(1, 1, 1, 0.5f) }, new(0.4f, 0.2f, 0.3f)),
            ("added light", new Material { Blend = BlendMode.Additive }, new(0.8f, 0.4f, 0.6f)),
            ("greyed ground", new Material { GreysWithBase = true, BaseColor = Color.Gray }, new(0.52f, 0.52f, 0.52f)),
        ];

    private static void CheckSurfaces(Tester tester, GraphicsDevice graphics)
    {
        var camera = tester.Stage(() => AddCamera(height: 12));
        var tile = MeshBuilder.Make(m => m.Spot(Paint, Vector3.Zero, 0.5f));
        var expected = new List<(string What, Vector3 Place, Color Seen)>();
        foreach (var (what, material, seen) in Surfaces)
            AddTile(what, seen).SharedMaterial = material;
        // A negative scale turns the winding of the triangles round, and the tile must still show
        // its front.
        AddTile("mirrored", Paint).Transform.LocalScale = new Vector3(-1, 1, 1);
        // Turned over, the tile shows the camera its back, which must not be drawn, so the sky is
        // expected.
        AddTile("back face", Sky).Transform.EulerAngles = new Vector3(180, 0, 0);
        // The mask 1 holds layer 0 alone, so a tile on layer 1 has to be left out.
        AddTile("masked layer", Sky).Object.Layer = 1;
        camera.CullingMask = 1;

        // Captured at a quarter of the screen's size, which is why the screen points below are
        // divided by 4 as well.
        var picture = graphics.CaptureScreen(Platform.ScreenWidth / 4, Platform.ScreenHeight / 4);
        tester.Shot("surfaces");
        foreach (var (what, place, seen) in expected)
        {
            var point = camera.WorldToScreen(place) / 4;
            var pixel = picture.Pixels[(int)point.Y * picture.Width + (int)point.X];
            // The distance covers red, green, blue and alpha together. The limit of 0.03 allows
            // about 7 steps of 255 if a single channel is off.
            var error = Vector4.Distance(pixel.ToVector4(), seen.ToVector4());
            tester.Expect(error < 0.03f, $"{seen.ToHex()} for {what}, not {pixel.ToHex()}");
        }

        // They lie on a slant, so that a picture flipped either way misses them.
        MeshRenderer AddTile(string what, Color seen)
        {
            var renderer = new SceneObject(what).Add(new MeshRenderer { Mesh = tile });
            // The count is read before the tile is added, so the first lies at x -1, z -4 and the
            // ninth at x 2.2, z 4.8.
            renderer.Transform.Position = new Vector3(expected.Count * 0.4f - 1, 0, expected.Count * 1.1f - 4);
            expected.Add((what, renderer.Transform.Position, seen));
            return renderer;
        }
    }

    private static void CheckPortrait(Tester tester)
    {
        var pixels = new Snapshot("Figure", 64, 64, () => FigureModel.Build().Object).ReadPixels().Pixels;
        // Counts fully opaque pixels alone, so soft edges are left out. Of 4096 pixels, 615 to
        // 2867 may be covered: fewer suggests a missing figure, more a filled background.
        var covered = pixels.Count(pixel => pixel.A == 1) / (float)pixels.Length;
        tester.Expect(pixels[0].A == 0 && covered is > 0.15f and < 0.7f, "a portrait on a transparent ground");
    }

    private static void TimeFullView(Tester tester, GraphicsDevice graphics)
    {
        // Without pacing, the times show the work of a frame and not the wait for the next one.
        tester.Host.IsPaced = false;
        tester.Stage(() => AddCamera(height: 30));
        // Measured before the scene is filled, as the base to compare the later times with.
        tester.Figures["empty_frame_ms"] = MedianFrame(tester);

        _ = new SandboxPanel();
        var lawn = MeshBuilder.Make(m => m.Spot("#8FCB5A", Vector3.Zero, 40));
        var bush = MeshBuilder.Make(m => m.Ball("#3F9460", Vec.Up, 0.7f, sides: 10, bands: 8));
        new SceneObject("Lawn").Add(new MeshRenderer { Mesh = lawn });
        // The first 40 things are figures and the other 300 are bushes that share one mesh.
        for (var i = 0; i < 340; i++)
        {
            var thing =
                i < 40
                    ? FigureModel.Build().Object
                    : new SceneObject("Bush").Add(new MeshRenderer { Mesh = bush }).Object;
            thing.Transform.Position = new Vector3(Rng.Range(-8f, 8f), 0, Rng.Range(-15f, 15f));
        }
        // Plain edges come last and stay set, so the memory, triangles and draw calls below belong
        // to the plain picture.
        foreach (var smooth in new[] { true, false })
        {
            graphics.SmoothEdges = smooth;
            tester.Figures[smooth ? "smooth_frame_ms" : "plain_frame_ms"] = MedianFrame(tester);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        tester.Run(1);
        // One second is counted as 60 frames. Allocations on other threads are not included.
        tester.Figures["bytes_per_frame"] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 60.0;
        tester.Figures["triangles"] = graphics.Triangles;
        tester.Figures["draw_calls"] = graphics.DrawCalls;
    }

    private static double MedianFrame(Tester tester)
    {
        var times = new List<double>();
        for (var frame = 0; frame < 90; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            tester.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // The middle of 90 sorted times, so that a few slow frames do not shift the result as they
        // would an average.
        return times.Order().ElementAt(times.Count / 2);
    }

    /// <summary>
    /// Looks straight down from the given height, with Sky wherever nothing is drawn.
    /// </summary>
    private static Camera AddCamera(float height)
    {
        var camera = new SceneObject("Camera").Add(new Camera { ClearColor = Sky });
        camera.Transform.Position = Vec.Up * height;
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        return camera;
    }
}
