/*
 * Turns a species into two skinned meshes, one fine and one coarse, and builds scene objects
 * around them. The constructor does the slow sculpting, which CreatureKit.Prepare starts on a
 * worker. Assemble then makes new bones, renderer, animator and anchors for each model, while the
 * meshes stay shared. The fine figure is kept because bones and anchors are placed from its rest
 * points.
 */
namespace Tarnholt.Content;

/// <summary>A species sculpted into its mesh, from which any number of models are assembled.</summary>
internal sealed class CreatureShape
{
    private static readonly Material Hide = new() { Name = "Creature", ShadowColor = new(0.74f, 0.7f, 0.84f) };

    private readonly Figure _figure;
    private readonly Mesh _mesh;
    private readonly Mesh _distantMesh;

    public CreatureShape(Species species)
    {
        _figure = Sculpted(species, isCoarse: false);
        _mesh = Built(_figure);
        _distantMesh = Built(Sculpted(species, isCoarse: true));
    }

    public CreatureModel Assemble(string name, Role role, float yaw = 0)
    {
        var (species, bounds) = (_figure.Species, _mesh.Bounds);
        var root = new SceneObject(name);
        var armature = new SceneObject("Armature", root);
        // Scale and yaw go on the rig, which leaves the armature at scale 1. Bones and anchors
        // below it are placed in unscaled figure units.
        var rig = new SceneObject("Rig", armature).Transform;
        (rig.LocalScale, rig.LocalEulerAngles) = (new Vector3(species.Size), new Vector3(0, yaw, 0));

        var bones = new Transform[Skeleton.Joints.Length];
        // Rest points are measured from the figure's origin, a child's position from its parent: a
        // point at 1.2 on a joint resting at 0.8 gets 0.4.
        Transform Attach(string child, Joint joint, Vector3 at) =>
            Child(child, bones[(int)joint], at - _figure.RestOf(joint));
        bones[0] = Child(nameof(Joint.Root), rig, Vector3.Zero);
        // Relies on Joints starting with the root and naming each parent before its children;
        // otherwise the parent's slot is still empty.
        foreach (var joint in Skeleton.Joints.Skip(1))
            bones[(int)joint] = Attach($"{joint}", Skeleton.ParentOf(joint), _figure.RestOf(joint));

        var renderer = rig.Object.Add(
            new SkinnedRenderer
            {
                Mesh = _mesh,
                DistantMesh = _distantMesh,
                Bones = bones,
                SharedMaterial = Hide,
            }
        );
        // The shadow stretches but never shrinks: with a girth of 0.8, a length of 3 gives 1.5,
        // while a length of 1.5 gives 0.75 and is held at 1.
        var girth = _figure.Spine(Figure.Hips).Width + 0.26f;
        new SceneObject("Shadow", rig.Object).Add(
            new BlobShadow { Radius = girth, Stretch = MathF.Max(1, bounds.Size.Z * 0.4f / girth) }
        );
        // Size and Radius are read outside the rig, so they are multiplied by the species' size.
        // Height counts from the ground, not from the lowest point. Overhead's gap is divided by
        // the size to undo the rig's scale: at size 2 it is 0.175, which the rig doubles to 0.35.
        return new CreatureModel
        {
            Object = root,
            Armature = armature.Transform,
            Animator = root.Add(
                new Animator { Controller = CreatureControllers.For(species, role), PosedWhileVisible = renderer }
            ),
            Renderer = renderer,
            Outline = root.Add<Outline>(),
            Size = bounds.Size with { Y = bounds.Max.Y } * species.Size,
            Radius = MathF.Max(girth - 0.1f, bounds.Size.Z * 0.27f) * species.Size,
            Mouth = Attach("Mouth", Joint.Head, _figure.Mouth),
            Back = Attach("Back", Joint.Body, _figure.Hide(3.75f).Point),
            Overhead = Child("Overhead", rig, Vec.Up * (bounds.Max.Y + 0.35f / species.Size)),
            Strike = Child("Strike", rig, new Vector3(0, 0.7f, bounds.Max.Z + 0.25f)),
            Muzzle = _figure.Muzzle is { } muzzle ? Attach("Muzzle", Joint.Forearm, muzzle) : null,
        };
    }

    /// <summary>
    /// The plan comes first, because the traits work on the figure it has sculpted; they run in the
    /// species' order.
    /// </summary>
    private static Figure Sculpted(Species species, bool isCoarse)
    {
        var figure = new Figure(species, isCoarse);
        species.Plan.Sculpt(figure);
        foreach (var trait in species.Traits)
            trait(figure);
        return figure;
    }

    // Both likenesses share the bones, so either can be drawn in any pose.
    private static Mesh Built(Figure figure) =>
        figure.Mesh.Build([.. Skeleton.Joints.Select(joint => Matrix4x4.CreateTranslation(-figure.RestOf(joint)))]);

    public static Transform Child(string name, Transform parent, Vector3 position)
    {
        var child = new SceneObject(name, parent.Object).Transform;
        child.LocalPosition = position;
        return child;
    }
}
