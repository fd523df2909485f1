namespace Tarnholt.Desktop;

/// <summary>A direction in one 32-bit word, as GL reads a signed normalised 10:10:10:2 attribute.</summary>
internal static class PackedDirection
{
    private const int Steps = 511;

    public static uint Of(Vector3 direction) => Part(direction.X) | Part(direction.Y) << 10 | Part(direction.Z) << 20;

    private static uint Part(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * Steps) & 0x3FF;
}
