namespace Quorvane.UI;

/// <summary>A button that fires when it is pressed, at most twice a second, whether or not it is interactable.</summary>
public sealed class FastButton : Button
{
    private const float INTERVAL = 0.5f;

    private float sec;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if ((float)Clock.RealTime - sec < INTERVAL)
            return;
        OnClick.Invoke();
        sec = (float)Clock.RealTime;
    }

    // The press was the click; the release must not be a second one.
    public override void OnPointerClick(PointerEvent pointer) { }
}
