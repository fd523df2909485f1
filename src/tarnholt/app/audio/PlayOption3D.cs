/*
 * Carries the placement and distance fading of one sound as a value. ApplyOption copies it onto a
 * live source, and the equality members compare two options with a small tolerance for the
 * position and exactly for the rest.
 */
namespace Quorvane.Core.Audio;

/// <summary>Where a sound effect comes from and how it fades with distance.</summary>
public readonly record struct PlayOption3D(
    Vector3 WorldPosition,
    float SpatialBlend,
    float DopplerLevel,
    int Spread,
    AudioRolloff RolloffMode,
    float MinDistance,
    float MaxDistance
)
{
    private const float POSITION_TOLERANCE = 1e-5f;

    /// <summary>No choice made: the sound plays with the default option.</summary>
    public static PlayOption3D Empty => default;

    private (float, float, int, AudioRolloff, float, float) Shape =>
        (SpatialBlend, DopplerLevel, Spread, RolloffMode, MinDistance, MaxDistance);

    /// <summary>A sound that is heard alike everywhere.</summary>
    public static PlayOption3D GenerateDefaultOption() =>
        new()
        {
            DopplerLevel = 1,
            MinDistance = 1,
            MaxDistance = 500,
        };

    public bool ApplyOption(AudioSource? source)
    {
        if (!source.IsLive())
            return false;
        source.Transform.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        // Only this value and the spread are brought into range, so a Doppler level of 8 becomes
        // 5; blend and distances go through as given.
        source.DopplerLevel = Math.Clamp(DopplerLevel, 0, 5);
        source.Spread = Math.Clamp(Spread, 0, 360);
        source.Rolloff = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
        return true;
    }

    public bool Equals(PlayOption3D other) =>
        Vector3.Distance(WorldPosition, other.WorldPosition) < POSITION_TOLERANCE && Shape == other.Shape;

    /// <summary>
    /// Positions that differ slightly can be equal, and equal values must share a hash code, so the
    /// position is left out.
    /// </summary>
    public override int GetHashCode() => Shape.GetHashCode();
}
