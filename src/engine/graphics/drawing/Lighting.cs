namespace Quorvane.Engine;

/// <summary>The sun, and the haze that things fade into between two distances from the camera.</summary>
public readonly record struct Light(Vector3 ToLight, Color FogColor, float FogStart, float FogEnd)
{
    /// <summary>High, to the left and behind a camera that looks along +Z, so that level ground is fully lit; no fog.</summary>
    public static Light Default => new(new Vector3(-0.45f, 0.8f, -0.4f), Color.White, 1e6f, 2e6f);
}

/// <summary>The scene's light. The one enabled last holds; without any, <see cref="Light.Default"/> does.</summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> Running = [];

    public static Light Current =>
        Running is [.., var last] ? new Light(last.ToLight, last.FogColor, last.FogStart, last.FogEnd) : Light.Default;

    /// <summary>The direction from the ground to the sun.</summary>
    public Vector3 ToLight { get; set; } = Light.Default.ToLight;

    public Color FogColor { get; set; } = Light.Default.FogColor;

    public float FogStart { get; set; } = Light.Default.FogStart;

    public float FogEnd { get; set; } = Light.Default.FogEnd;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
