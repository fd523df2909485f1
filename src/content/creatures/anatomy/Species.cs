namespace Tarnholt.Content;

/// <summary>Adds one feature, such as a frill or a hat, to a figure whose bare body stands.</summary>
internal delegate void Trait(Figure figure);

/// <summary>A creature's colours. On a person they are the shirt, the skin and the trousers.</summary>
internal readonly record struct Coat(Color Hide, Color Belly, Color Marks);

/// <summary>The short description from which a creature's model is made.</summary>
/// <param name="Size">The scale of the body plan; the young raptor has 1.</param>
internal sealed record Species(BodyPlan Plan, float Size, Coat Coat, Skull Skull, params Trait[] Traits)
{
    /// <summary>Multiplies the thickness of trunk and limbs.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Moves the head, stretching the neck.</summary>
    public Vector3 Reach { get; init; }

    /// <summary>Bands across the back, or else one stripe along it.</summary>
    public bool IsStriped { get; init; } = true;

    /// <summary>A person in shorts and short sleeves.</summary>
    public bool IsDressedForSummer { get; init; }

    public Species With(params Trait[] more) => this with { Traits = [.. Traits, .. more] };

    /// <summary>A relative in other colours, with further traits.</summary>
    public Species Variant(float size, Coat coat, params Trait[] more) => With(more) with { Size = size, Coat = coat };
}
