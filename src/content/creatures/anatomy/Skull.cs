namespace Tarnholt.Content;

/// <summary>The shape of a head: its length, half its width and height, and how much of these the snout keeps.</summary>
internal sealed record Skull(float Length, float Width, float Height, float SnoutWidth, float SnoutHeight)
{
    public static readonly Skull Hunter = new(0.52f, 0.24f, 0.22f, 0.7f, 0.52f) { HasTeeth = true };
    public static readonly Skull Tyrant = new(0.6f, 0.29f, 0.26f, 0.86f, 0.72f)
    {
        HasTeeth = true,
        Scowls = true,
        Eye = 0.32f,
    };
    public static readonly Skull Fisher = new(0.74f, 0.2f, 0.19f, 0.55f, 0.42f) { HasTeeth = true, Scowls = true };
    public static readonly Skull Grazer = new(0.38f, 0.2f, 0.19f, 0.78f, 0.56f);
    public static readonly Skull Duckbill = new(0.52f, 0.2f, 0.19f, 0.92f, 0.32f) { Beak = "#F6D98A" };
    public static readonly Skull Parrot = new(0.52f, 0.29f, 0.26f, 0.5f, 0.56f) { Beak = "#E8CF9C", Eye = 0.36f };
    public static readonly Skull Bird = new(0.38f, 0.17f, 0.17f, 0.42f, 0.34f) { Beak = "#F5B544", Eye = 0.52f };
    public static readonly Skull Reptile = new(0.5f, 0.25f, 0.17f, 0.66f, 0.5f) { Eye = 0.55f };
    public static readonly Skull Round = new(0.33f, 0.35f, 0.32f, 1, 1);

    public bool HasTeeth { get; init; }

    public bool Scowls { get; init; }

    public Color? Beak { get; init; }

    /// <summary>The eye's radius, as a part of the height.</summary>
    public float Eye { get; init; } = 0.44f;
}
