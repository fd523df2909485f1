namespace Tarnholt;

/// <summary>Pulls the pickups that lie inside its trigger into the player's cargo.</summary>
public sealed class Absorber : Component, ITriggerListener
{
    private const string STRING_ABSORB_ITEM = "AbsorbItem";
    private const string STR_FULL = "满";

    private static int LAYER_ABSORB_ITEM = -1;

    internal bool _absorbItem = true;
    internal Curve _absorbCurve = Curve.Linear();
    internal float _absorbTime = 0.7f;
    internal float _bezierHeightOffset = 7;

    public void Init() => LAYER_ABSORB_ITEM = Layers.Of(STRING_ABSORB_ITEM);

    /// <summary>It holds nothing that needs letting go.</summary>
    public void Release() { }

    public void OnTriggerStay(Collider other) => TryAbsorbDropItem(other, other.Object.Layer);

    public bool TryAbsorbDropItem(Collider other, int layer)
    {
        if (!_absorbItem || layer != LAYER_ABSORB_ITEM || Item.Identify(other) is not { CanAbsorb: true } item)
            return false;

        if (!item.ItemType.IsAbsorbable())
        {
            // The world goes on behind these screens, where the notice would make no sense.
            if (!ShopManager.IsVisibleShop && !GachaManager.IsOnScreen)
                IntervalToastMessage.Show($"<color=#FF4F38>{STR_FULL}</color>");
            return false;
        }

        item.Absorb(_absorbCurve, _absorbTime, Transform, _bezierHeightOffset);
        return true;
    }
}
