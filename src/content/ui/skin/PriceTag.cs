namespace Tarnholt.Content;

/// <summary>The parts of an icon with an amount beside it.</summary>
internal sealed record PriceTag(RectTransform Root, Image Icon, Label Amount);
