namespace Tarnholt.Content;

/// <summary>How a zone looks: its colours, its cliffs, and what is strewn over it. Distances are in map units.</summary>
internal sealed record Theme
{
    public required Color Ground { get; init; }

    /// <summary>Blotches on the open ground.</summary>
    public required Color Patch { get; init; }

    /// <summary>The ground that cannot be walked on.</summary>
    public required Color Wild { get; init; }

    public required Color Path { get; init; }

    public required Color Shore { get; init; }

    /// <summary>The layers of the cliffs and the sea bank, from the bottom up.</summary>
    public required Color[] Strata { get; init; }

    /// <summary>A pool's rim, edge and middle.</summary>
    public (Color Rim, Color Edge, Color Deep) Pool { get; init; } = ("#E9DDA6", "#8FDDE0", "#58BFD6");

    /// <summary>How far the land reaches beyond the open ground.</summary>
    public float Hinterland { get; init; } = 11;

    public Terrace[] Terraces { get; init; } = [];

    /// <summary>Small things that lie anywhere off the paths. A prop listed twice is twice as common.</summary>
    public required Prop[] Cover { get; init; }

    /// <summary>Low things that line the edge of the open ground.</summary>
    public required Prop[] Verge { get; init; }

    /// <summary>Tall things behind the verge.</summary>
    public required Prop[] Woods { get; init; }

    /// <summary>The share of the wild ground that <see cref="Woods"/> covers.</summary>
    public float WoodDensity { get; init; } = 0.8f;

    /// <summary>Things in the shallow sea.</summary>
    public Prop[] Afloat { get; init; } = [];
}

/// <summary>A step of raised ground that begins at some distance from the open ground.</summary>
internal sealed record Terrace(float Start, float Height, Color Top);
