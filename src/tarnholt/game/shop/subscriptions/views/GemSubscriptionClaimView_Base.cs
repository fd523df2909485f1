namespace Tarnholt;

/// <summary>The widgets of the <see cref="GemSubscriptionClaimView"/>.</summary>
public abstract class GemSubscriptionClaimView_Base : SlideInView
{
    internal Button BTN_Claim = null!;
    internal Image IMG_Reward = null!;
    internal Label TMP_Amount = null!;
}
