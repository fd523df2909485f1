namespace Tarnholt.Content;

/// <summary>The parts of a bar, and the components that can drive it. Place it by its <paramref name="Track"/>.</summary>
internal sealed record Bar(Image Track, Image Fill, Label Text)
{
    /// <summary>A slider that only shows its value.</summary>
    public Slider AsSlider() =>
        Track.Object.Add(
            new Slider
            {
                Interactable = false,
                Value = Fill.FillAmount,
                FillRect = Fill.RectTransform,
            }
        );
}
