/*
 * Takes the UV rect from the image once, at the start, then moves its own copy each frame and
 * writes it back, so a UV rect set elsewhere later is overwritten. Speeds are in UV units per
 * second, and the size is kept.
 */
namespace Quorvane.UI.Util;

/// <summary>Lets the repeating texture of a raw image drift.</summary>
public sealed class FlowingRawImage : Component
{
    internal RawImage? _rawImage = null;
    internal float _flowingSpeed_X = -0.1f;
    internal float _flowingSpeed_Y = 0.1f;
    private Rect _uvRect;

    protected override void OnStarted()
    {
        if (_rawImage.IsLive())
            _uvRect = _rawImage.UvRect;
    }

    protected override void OnFrame()
    {
        if (!_rawImage.IsLive())
            return;
        _uvRect = new Rect(_uvRect.Min + new Vector2(_flowingSpeed_X, _flowingSpeed_Y) * Clock.DeltaTime, _uvRect.Size);
        _rawImage.UvRect = _uvRect;
    }
}
