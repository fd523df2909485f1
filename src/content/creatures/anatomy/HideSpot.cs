namespace Tarnholt.Content;

/// <summary>A point on a creature's hide, with the directions away from the body and toward the head.</summary>
internal readonly record struct HideSpot(Vector3 Point, Vector3 Outward, Vector3 Forward)
{
    public Vector3 At(float outward, float forward = 0) => Point + Outward * outward + Forward * forward;
}
