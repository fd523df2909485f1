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

    public Deferred.ProgressView AsProgressView() =>
        Track.Object.Add(
            new Deferred.ProgressView
            {
                RTF_Self = Track.RectTransform,
                IMG_Bg = Track,
                TMP_Text = Text,
                _progressBar = Fill.Object.Add(
                    new Deferred.ProgressBar_Filled
                    {
                        RTF_Self = Fill.RectTransform,
                        RTF_Image = Fill.RectTransform,
                        IMG_Image = Fill,
                        _progress = Fill.FillAmount,
                    }
                ),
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
