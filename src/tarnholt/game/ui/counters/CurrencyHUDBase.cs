/*
 * Works out where gain particles spread from, and how a 32-bit amount is split and rounded while
 * its counter runs.
 */
namespace Tarnholt;

/// <summary>The base of the counters of 32-bit amounts.</summary>
public abstract class CurrencyHUDBase : CountingHUD<int, float>
{
    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, RectTransform uiCanvasRect)
    {
        // Dividing by the screen size and taking off a half gives a share measured from the
        // centre: a point three quarters across becomes 0.25, or 270 units on a canvas 1080 wide
        // at scale 1.
        var fromCenter = worldCamera.WorldToScreen(worldPos).XY() / Platform.ScreenSize - new Vector2(0.5f);
        var offset = fromCenter * uiCanvasRect.Rect.Size * uiCanvasRect.LocalScale.X;
        SetSpreadPoint_FromUI(uiCanvasRect.Position + new Vector3(offset, 0));
    }

    public void SetIcon(Sprite? icon) => _icon?.Sprite = icon;

    private protected sealed override float Share(int amount, float fraction) => fraction * amount;

    private protected sealed override int Round(float count) => Scalar.RoundToInt(count);
}
