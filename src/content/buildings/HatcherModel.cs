/*
 * Assembles a hatcher's model and the animator that shows and hides it. Build puts hearth, glow,
 * shadow and solid under one object, and BuildingModel sits there beside the Animator, whose clip
 * events it receives. The meshes, the glow material and the controller are static and shared, so a
 * change to one of them shows on every hatcher.
 */
namespace Tarnholt.Content;

/// <summary>A hatcher: a cushion on a hearth of warm stones, under an amber lamp that two tusks hold up.</summary>
internal static class HatcherModel
{
    /// <summary>
    /// Just under the cushion's peak at 0.74, so that the egg sinks in by 0.02 instead of floating.
    /// </summary>
    public static readonly Vector3 EggSpot = Vec.Up * 0.72f;
    public static readonly Vector3 SignSpot = new(0, 0.9f, -1.9f);

    /// <summary>
    /// The last scale key and the event share this length, so OnAppearDone comes just as the body
    /// reaches full size.
    /// </summary>
    private const float AppearSeconds = 0.6f;

    /// <summary>
    /// Shape hangs the cord and cap here and Embers the lamp itself, so two separate meshes meet at
    /// this point.
    /// </summary>
    private static readonly Vector3 LampSpot = new(0, 2.75f, 0.75f);
    private static readonly Prop Hearth = new(Shape);
    private static readonly Prop Glow = new(Embers);
    private static readonly Material Glowing = new() { IsUnlit = true };

    /// <summary>
    /// Clips reach their targets by the names "Body" and "Solid". Disappear only shrinks the body;
    /// Empty, which follows, switches both off. The scale is then still 0.05, so Idle and Appear
    /// each set it anew.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController("Building")
        .States(
            new AnimationClip("Empty", 0).Present(false),
            new AnimationClip("Idle", 0).Present(true).Scale("Body", (0, 1)),
            new AnimationClip("Appear", AppearSeconds)
                .Present(true)
                .Scale("Body", (0, 0.05f), (AppearSeconds, 1, Easing.Overshoot))
                .Event(AppearSeconds, nameof(BuildingModel.OnAppearDone)),
            new AnimationClip("Disappear", 0.3f).Scale("Body", (0, 1), (0.3f, 0.05f, Easing.In))
        )
        .AnyState("Appear", When.Trigger("ToAppear"))
        .AnyState("Idle", When.Trigger("ToIdle"))
        .AnyState("Disappear", When.Trigger("ToDisappear"))
        .AnyState("Empty", When.Trigger("ToEmpty"))
        .Then("Appear", "Idle")
        .Then("Disappear", "Empty");

    public static BuildingModel Build(SceneObject parent)
    {
        var model = parent.AddObject("Model");
        var body = model.AddObject("Body").Showing(Hearth.Mesh).Hidden();
        body.AddObject("Glow").Showing(Glow.Mesh, Glowing);
        body.Add(new BlobShadow { Radius = 1.7f });
        Solids.Round(model, 1.05f).Hidden();
        return model.Add(
            new BuildingModel
            {
                _content = body,
                _anim = model.Add(new Animator { Controller = Controller }),
                _openEffect = Effects.Appear(model),
            }
        );
    }

    private static AnimationClip Present(this AnimationClip clip, bool isPresent) =>
        clip.Active("Body", (0, isPresent)).Active("Solid", (0, isPresent));

    private static void Shape(MeshBuilder mesh)
    {
        Color stone = "#9AA0B0";
        // The count must stay even, or two stones of one shade would meet where the circle closes.
        mesh.Around(
            10,
            i =>
                mesh.Blob(
                    stone.Shade(i % 2 == 0 ? 1.15f : 0.95f),
                    new Vector3(0, 0.2f, 1.08f),
                    new Vector3(0.31f, 0.34f, 0.28f),
                    6,
                    4,
                    0.14f
                )
        );
        mesh.Lathe(
            10,
            ("#6B6F80", 0.55f, 0),
            ("#6B6F80", 0.6f, 0.4f),
            ("#8B90A3", 0.82f, 0.66f),
            (Wickerwork.Straw, 0, 0.74f)
        );
        using (mesh.At(Vec.Up * 0.6f))
            mesh.Rim(0.7f, 0.15f, twigs: 10);

        mesh.BothSides(() =>
        {
            mesh.Blob(stone, new Vector3(1.25f, 0.15f, 0.75f), new Vector3(0.48f, 0.45f, 0.48f), 6, 4, 0.12f);
            // The tips run past the middle, to x = -0.3, so the mirrored pair crosses at a height
            // of about 3.47, where the lamp's cord ends.
            mesh.Horn(
                Skin.Cream,
                0.26f,
                new(1.25f, 0.2f, 0.75f),
                new(1.5f, 1.3f, 0.85f),
                new(1.3f, 2.4f, 0.9f),
                new(0.6f, 3.2f, 0.8f),
                new(-0.3f, 3.6f, 0.7f)
            );
            mesh.Rod("#F2564B", new(1.47f, 1.1f, 0.83f), new(1.5f, 1.35f, 0.85f), 0.26f, sides: 6);
        });
        mesh.Rod("#7D4E2A", LampSpot, LampSpot + Vec.Up * 0.75f, 0.04f);
        mesh.Post("#7D4E2A", LampSpot + Vec.Up * 0.22f, 0.22f, 0.18f, topRadius: 0.06f);
    }

    private static void Embers(MeshBuilder mesh)
    {
        // Spreads from under the pedestal out to the stones at 1.08, so it shows as a glowing ring
        // between them.
        mesh.Lathe(10, ("#FF7A2E", 1.05f, 0), ("#FF7A2E", 1, 0.2f), ("#FFC23D", 0, 0.3f));
        mesh.Oval(
            Paint.Rows("#FFE58A", "#FFD23F", "#FFB52E", "#FF9A2E"),
            LampSpot,
            new Vector3(0.34f, 0.38f, 0.34f),
            6
        );
    }
}
