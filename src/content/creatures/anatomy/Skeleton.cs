namespace Tarnholt.Content;

/// <summary>How the joints hang together. At rest no bone is rotated, and the root lies at the origin.</summary>
internal static class Skeleton
{
    public const string ShadowPath = "Armature/Rig/Shadow";

    public static readonly Joint[] Joints = Enum.GetValues<Joint>();

    public static Joint ParentOf(Joint joint) =>
        joint switch
        {
            Joint.Body or Joint.Leg or Joint.LeftLeg => Joint.Root,
            Joint.Neck or Joint.Tail or Joint.Arm or Joint.LeftArm => Joint.Body,
            Joint.Eyes => Joint.Head,
            _ => joint - 1,
        };

    /// <summary>The bone's path from the model's root object.</summary>
    public static string PathOf(Joint joint) =>
        joint == Joint.Root ? "Armature/Rig/Root" : $"{PathOf(ParentOf(joint))}/{joint}";

    /// <summary>A right limb's joint for side 1, and its left twin for side -1.</summary>
    public static Joint OnSide(this Joint right, int side) => side > 0 ? right : right + 2;

    public static BoneWeight Weight(this Joint joint) => new((byte)joint);

    public static BoneWeight Toward(this Joint joint, Joint other, float share) => new((byte)joint, (byte)other, share);
}
