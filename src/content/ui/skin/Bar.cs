using Deferred = Tarnholt.Common.UI;
using Legacy = Tarnholt.Common.Legacy;

namespace Tarnholt.Content;

/// <summary>The parts of a bar, and the components that can drive it. Place it by its <paramref name="Track"/>.</summary>
internal sealed record Bar(Image Track, Image Fill, Label Text)
{
    public Legacy.ProgressView AsLegacyProgressView() =>
        Track.Object.Add(
            new Legacy.ProgressView
            {
                _rtfSelf = Track.RectTransform,
                _imgBg = Track,
                _tmpText = Text,
                _progressBar = Fill.Object.Add(new Legacy.ProgressBar { _imgBar = Fill, _percent = Fill.FillAmount }),
            }
        );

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
