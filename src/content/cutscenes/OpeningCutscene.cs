/*
 * Builds the opening scene in code: a root object with the set, three actors, a camera and titles,
 * all driven by one Timeline. Build makes root and timeline first, because the later steps hang
 * objects on the one and clips or cues on the other, and then returns a Cutscene that holds the
 * timeline. Clips given without a target find their objects by path, such as "Raptor" or
 * "Titles/Caption", so these strings must match the names given to Cast, AddObject and AddGroup.
 */
using Tarnholt.Cutscenes;

namespace Tarnholt.Content;

/// <summary>The opening: the young raptor chases its lunch into a tyrannosaur, whose roar blows it off its feet.</summary>
internal static class OpeningCutscene
{
    public const string ResourcePath = "Cutscene/Opening";

    // The chase is long, because the loading screen still covers its first moments.
    private const float Halt = 3.6f;
    /// <summary>
    /// Each moment is the one before plus a gap, which gives 3.6, 4.9, 5.7, 6.6 and 8.4 seconds;
    /// moving one shifts all that follow. They must stay constants, because Tremor compares against
    /// them in a pattern.
    /// </summary>
    private const float Roar = Halt + 1.3f;
    private const float Blown = Roar + 0.8f;
    private const float Landed = Blown + 0.9f;
    private const float End = Landed + 1.8f;

    private static readonly Vector3 RunUp = new(0, 0, -24);
    private static readonly Vector3 Resting = new(0, 0, -11);

    public static Cutscene Build()
    {
        var root = new SceneObject("Opening");
        OpeningSet.Build(root);
        var timeline = root.Add<Timeline>();
        DirectPrey(root, timeline);
        DirectRaptor(root, timeline);
        DirectTyrant(root, timeline);
        DirectCamera(root, timeline);
        AddTitles(root, timeline);
        return root.Add(new Cutscene { _director = timeline });
    }

    private static void DirectPrey(SceneObject root, Timeline timeline)
    {
        var prey = Cast(root, "Prey", CreatureKit.Enemy(EEnemyType.Compsognathus));
        // The prey never stops. It starts 2.8 ahead of the raptor, is at Z 2.56 when the raptor
        // halts, and runs on past the tyrant's place to about Z 34 at the end.
        var flight = new AnimationClip("Flight", End).Position(
            "Prey",
            time => RunUp + new Vector3(MathF.Sin(time * 3) * 0.7f, 0, 2.8f + time * 6.6f)
        );
        timeline.Clip(0, flight).Clip(0, ClipOf(prey, "Run"), prey.Transform, End);
    }

    private static void DirectRaptor(SceneObject root, Timeline timeline)
    {
        var raptor = Cast(root, "Raptor", CreatureKit.Raptor(1));
        var dust = Effects.RunDust(raptor.Object);
        var thud = Effects.Dust(root.AddObject("Thud", Resting, scale: 1.5f));
        // The raptor skids to the origin in 0.3 seconds and stands there until it is blown away.
        // Halfway through the flight, at 6.15 seconds, it is 2.4 up and at Z -6.6, then falls to
        // Resting. The turn of -720 degrees makes two whole somersaults, so it lands level.
        var path = new AnimationClip("Path", End)
            .Position(
                "Raptor",
                (0, RunUp),
                (Halt, Vec.Back, Easing.Linear),
                (Halt + 0.3f, Vector3.Zero, Easing.Out),
                (Blown, Vector3.Zero),
                ((Blown + Landed) / 2, Resting * 0.6f + Vec.Up * 2.4f, Easing.Out),
                (Landed, Resting, Easing.In)
            )
            .Rotation("Raptor", (Blown, Vector3.Zero), (Landed, new Vector3(-720, 130, 0), Easing.Linear));
        // The three poses join without a gap: Run until 3.6, Idle for 2.1 seconds, Sleep for the
        // last 2.7. Change their lengths together with the moments they are taken from.
        timeline
            .Clip(0, path)
            .Clip(0, ClipOf(raptor, "Run"), raptor.Transform, Halt)
            .Clip(Halt, ClipOf(raptor, "Idle"), raptor.Transform, Blown - Halt)
            .Clip(Blown, ClipOf(raptor, "Sleep"), raptor.Transform, End - Blown)
            .Cue(0, dust.Play)
            .Cue(Halt + 0.3f, () => dust.Stop())
            .Cue(Landed, thud.Play)
            .Cue(Landed, static () => AudioHelper.PlaySFX(AudioName.Attack_Critical));
    }

    private static void DirectTyrant(SceneObject root, Timeline timeline)
    {
        var model = CreatureKit.Enemy(EEnemyType.T_Rex);
        var tyrant = Cast(root, "Tyrant", model);
        // Scales the rig so that a model of any height stands 6.5 tall; one of height 5 would get
        // 1.3. Size.Y must not be zero.
        model.Armature.LocalScale = new Vector3(6.5f / model.Size.Y);
        var arrival = new AnimationClip("Arrival", Roar)
            .Position(
                "Tyrant",
                (Halt - 1.5f, new Vector3(9, 0, 17)),
                (Roar - 0.2f, new Vector3(0.6f, 0, 9), Easing.Out)
            )
            .Rotation("Tyrant", (Halt, new Vector3(0, 235, 0)), (Roar, new Vector3(0, 190, 0)));
        // Taken from the ally preview controller and not from the tyrant's own. First throws if no
        // clip there is called "Roar".
        var roar = CreatureKit.AllyPreviewController.Clips.First(clip => clip.Name == "Roar");
        // Sound and gust start 0.2 and 0.1 seconds before the raptor lifts off, so the blast seems
        // to cause it. Gust blows along +Z, hence the yaw of 180 that points it back at the
        // raptor.
        timeline
            .Clip(0, arrival)
            .Clip(0, ClipOf(tyrant, "Walk"), tyrant.Transform, Roar)
            .Clip(Roar, roar, tyrant.Transform)
            .Cue(Blown - 0.2f, static () => AudioHelper.PlaySFX(AudioName.Raptor_Born, 1.4f, 0.45f))
            .Cue(Blown - 0.1f, Effects.Gust(root.AddObject("Gust", new Vector3(0, 4, 4), yaw: 180)).Play);
    }

    private static void DirectCamera(SceneObject root, Timeline timeline)
    {
        root.AddObject("Camera")
            .Add(
                new Camera
                {
                    Depth = 5,
                    FieldOfView = 55,
                    ClearColor = OpeningSet.Sky,
                }
            );
        var eye = ClipKeys.Blend<Vector3>(
            [
                (0, RunUp + new Vector3(7.5f, 3.5f, 12)),
                (Halt - 0.9f, new Vector3(7.5f, 3.5f, -14), Easing.Linear),
                (Roar - 0.3f, new Vector3(2.2f, 1.8f, -8.5f), Easing.Out),
                (Blown, new Vector3(2.2f, 1.8f, -8)),
                (Landed, new Vector3(2, 4, -20)),
                (End, new Vector3(2, 6, -17)),
            ],
            Vector3.Lerp
        );
        // During the chase this point keeps about 1 ahead of the raptor: at 2.7 seconds the raptor
        // is at Z -6.75 and the focus at -5.8.
        var focus = ClipKeys.Blend<Vector3>(
            [
                (0, RunUp + new Vector3(0, 1, 1.2f)),
                (Halt - 0.9f, new Vector3(0, 1, -5.8f), Easing.Linear),
                (Roar - 0.3f, new Vector3(-0.3f, 3, 4), Easing.Out),
                (Blown, new Vector3(-0.3f, 3.2f, 4)),
                (Landed, Resting + Vec.Up * 1.8f),
                (End, Resting + Vec.Up * 0.4f),
            ],
            Vector3.Lerp
        );
        // The tremor is added to the position but left out of the direction, so the camera is
        // shaken without being turned. Eye and focus must never meet, or there would be no
        // direction to look in.
        var move = new AnimationClip("Camera", End)
            .Position("Camera", time => eye(time) + Tremor(time))
            .Property<Camera, Vector3>(
                "Camera",
                static (camera, ahead) => camera.Transform.LocalRotation = Rot.Look(ahead),
                time => focus(time) - eye(time)
            );
        timeline.Clip(0, move);
    }

    /// <summary>
    /// Shakes from 5.5 to 6.6 seconds, by at most 0.1 each way. The two different frequencies keep
    /// the camera from swinging along one straight line.
    /// </summary>
    private static Vector3 Tremor(float time) =>
        time is > Blown - 0.2f and < Landed
            ? new Vector3(MathF.Sin(time * 61), MathF.Sin(time * 47), 0) * 0.1f
            : default;

    private static void AddTitles(SceneObject root, Timeline timeline)
    {
        var canvas = Skin.ScreenCanvas("Titles", CanvasOrder.Cinematic, root);
        canvas.AddColor(Color.Black).AlongTop(170);
        canvas.AddColor(Color.Black).AlongBottom(170);
        canvas.AddGroup("Caption").AddLabel("Too small... for now.", TextStyle.Title).Sized(1000, 120).At(0, -560);
        // Added last, so that it lies over the bars and the caption. It is fully black 0.05
        // seconds before the end.
        canvas.AddGroup("Curtain").AddColor(Color.Black).Blocking();
        Action<CanvasGroup, float> fade = static (group, alpha) => group.Alpha = alpha;
        timeline.Clip(
            0,
            new AnimationClip("Titles", End)
                .Number("Titles/Caption", fade, (Landed, 0), (Landed + 0.3f, 1))
                .Number("Titles/Curtain", fade, (End - 0.5f, 0), (End - 0.05f, 1))
        );
    }

    /// <summary>Puts a creature under a stand that the timeline moves, and takes its posing over.</summary>
    private static Animator Cast(SceneObject root, string role, CreatureModel model)
    {
        model.Object.Transform.SetParent(root.AddObject(role).Transform, keepWorldPose: false);
        // Keeps the shadow on the ground while the stand rises, as the raptor's does; a model
        // without a shadow is passed over.
        model.Object.GetInChildren<BlobShadow>()?.GroundY = 0;
        // Switched off so that it does not pose the creature against the timeline. It is still
        // returned, because ClipOf reads the clips from its controller.
        model.Animator.Enabled = false;
        return model.Animator;
    }

    /// <summary>
    /// Throws ArgumentException if the actor has no controller, and InvalidOperationException from
    /// First if no clip has this name.
    /// </summary>
    private static AnimationClip ClipOf(Animator actor, string name) =>
        actor.Controller?.Clips.First(clip => clip.Name == name)
        ?? throw new ArgumentException($"{actor.Name} has no clips.");
}
