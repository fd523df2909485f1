namespace Tarnholt.Content;

/// <summary>An oval cross-section of a loft: half its width and height, and its bone if not the builder's.</summary>
public readonly record struct Rib(Vector3 Center, float Width, float Height, BoneWeight? Bone = null)
{
    public Rib(float x, float y, float z, float width, float? height = null)
        : this(new Vector3(x, y, z), width, height ?? width) { }
}
