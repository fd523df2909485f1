namespace Tarnholt.Content;

/// <summary>A bare creature that stands on its origin: one skinned mesh with bones, animator and anchors.</summary>
public sealed record CreatureModel
{
    /// <summary>The root. It has the animator, so the component that receives clip events belongs here.</summary>
    public required SceneObject Object { get; init; }

    /// <summary>Holds all that is seen, the shadow too. It has scale 1, which no clip touches.</summary>
    public required Transform Armature { get; init; }

    public required Animator Animator { get; init; }

    public required SkinnedRenderer Renderer { get; init; }

    public required Outline Outline { get; init; }

    /// <summary>Width, height and length at rest.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The radius of a circle that holds the trunk, without snout and tail.</summary>
    public required float Radius { get; init; }

    /// <summary>Moves with the head and looks out of the mouth.</summary>
    public required Transform Mouth { get; init; }

    /// <summary>Moves with the trunk, on top of the hips: where a carried egg stands.</summary>
    public required Transform Back { get; init; }

    /// <summary>Above the highest point, for marks and panels.</summary>
    public required Transform Overhead { get; init; }

    /// <summary>Ahead of the snout, where blows land.</summary>
    public required Transform Strike { get; init; }

    /// <summary>The end of the gun that a person holds.</summary>
    public Transform? Muzzle { get; init; }

    /// <summary>The raptor's turrets, from the third tier on.</summary>
    public IReadOnlyList<GunModel> Guns { get; init; } = [];

    /// <summary>Poses it as at a fraction of one of its clips, for a still picture.</summary>
    public CreatureModel Posed(string clipName, float fraction)
    {
        var clip =
            Animator.Controller?.Clips.FirstOrDefault(clip => clip.Name == clipName)
            ?? throw new ArgumentException($"{Object.Name} has no clip \"{clipName}\".");
        Animator.Enabled = false;
        clip.Sample(Object.Transform, clip.Length * fraction);
        return this;
    }
}
