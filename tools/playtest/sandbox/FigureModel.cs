/*
 * Builds an object with three bones, a skinned mesh in code and an animator with two states. Model
 * and Gait both start from Joints, so the mesh and the clips agree on where the bones rest. The
 * clips find the bones by the names that Build gives them.
 */
namespace Tarnholt.Playtest;

/// <summary>A small skinned, outlined animal that swings its legs while its animator's flag "Walking" is set.</summary>
public static class FigureModel
{
    /// <summary>
    /// Body, left hip and right hip at rest. The order must match the names in Build and the bone
    /// numbers in Model.
    /// </summary>
    private static readonly Vector3[] Joints = [new(0, 1, 0), new(-0.3f, 0.9f, 0), new(0.3f, 0.9f, 0)];

    public static Animator Build()
    {
        var root = new SceneObject("Figure");
        string[] names = ["Body", "Left", "Right"];
        var bones = Array.ConvertAll(names, name => new SceneObject(name, root).Transform);
        for (var i = 0; i < bones.Length; i++)
            bones[i].LocalPosition = Joints[i];

        root.Add(new SkinnedRenderer { Mesh = Model(), Bones = bones });
        root.Add<Outline>();
        root.Add(new BlobShadow { Radius = 0.9f, Stretch = 1.4f });
        return root.Add(new Animator { Controller = Gait() });
    }

    private static Mesh Model()
    {
        var model = new MeshBuilder();
        Color hide = "#E8834A";
        model.Tube(
            hide,
            6,
            (new(0, 1.3f, -1.5f), 0.04f),
            (new(0, 1.1f, -0.4f), 0.45f),
            (new(0, 1.2f, 0.3f), 0.5f),
            (new(0, 1.8f, 0.6f), 0.25f)
        );
        model.Blob(hide, new Vector3(0, 1.95f, 0.85f), new Vector3(0.36f, 0.32f, 0.58f), sides: 8, bands: 5);
        model.BothSides(() => model.Ball("#2B1B14", new Vector3(0.3f, 2.08f, 0.92f), 0.09f));
        // Bone 0 is the body, so the legs are 1 and 2. Each leg runs from its hip at Y 0.9 down to
        // 0.1, above a foot at Y 0.
        for (byte leg = 1; leg <= 2; leg++)
        {
            model.Bone = new BoneWeight(leg);
            model.Rod(hide, Joints[leg], Joints[leg] with { Y = 0.1f }, 0.24f, 0.11f);
            model.Box("#F3DDB2", Joints[leg] with { Y = 0, Z = 0.1f }, new Vector3(0.28f, 0.14f, 0.5f));
        }
        // Moves each joint to the origin of its bone, so that a leg turns about its hip: the left
        // hip (-0.3, 0.9, 0) becomes (0, 0, 0).
        return model.Build(Array.ConvertAll(Joints, joint => Matrix4x4.CreateTranslation(-joint)));
    }

    private static AnimatorController Gait()
    {
        var swing = new Vector3(38, 0, 0);
        var idle = new AnimationClip("Idle", 1.6f, loop: true)
            .Position("Body", (0, Joints[0]), (0.8f, Joints[0] * 0.96f), (1.6f, Joints[0]))
            .Rotation("Left", (0, Vector3.Zero))
            .Rotation("Right", (0, Vector3.Zero));
        // The legs swing 38 degrees in opposite phase. The body's sine has a period of 0.3 s,
        // which gives two bobs in a cycle of 0.6 s, one for each step. The events fall midway
        // between the leg keys, so a cycle counts two footfalls.
        var walk = new AnimationClip("Walk", 0.6f, loop: true)
            .Position("Body", time => Joints[0] + Vec.Up * 0.08f * MathF.Sin(time / 0.3f * MathF.Tau))
            .Rotation("Left", (0, swing), (0.3f, -swing), (0.6f, swing))
            .Rotation("Right", (0, -swing), (0.3f, swing), (0.6f, -swing))
            .Event(0.15f, "OnFootfall")
            .Event(0.45f, "OnFootfall");
        return new AnimatorController("Figure", fade: 0.1f)
            .States(idle, walk)
            .Transition("Idle", "Walk", When.True("Walking"))
            .Transition("Walk", "Idle", When.False("Walking"));
    }
}
