/*
 * Feeds IngameButtonManager two contexts on start and calls its Play on a key press. The unlock
 * checks read the two bool fields at each call, so flipping one at run time counts from the next
 * Play. The show callbacks do nothing, so both buttons keep their visibility.
 */
namespace Tarnholt.IngameButtons;

/// <summary>A developer's rig for the unlock cinematics: two stand-in buttons, played on the key W.</summary>
public sealed class TEST : Component
{
    internal RectTransform _buffButton = null!;
    internal RectTransform _subscriptionButton = null!;
    internal bool _isBuffUnlocked = false;
    internal bool _isSubscriptionUnlocked = false;

    protected override void OnStarted() =>
        IngameButtonManager.Init(
            new Dictionary<EIngameButtonType, IngameButtonContext>
            {
                [EIngameButtonType.CombatBuff] = new(() => _isBuffUnlocked, _ => { }, _buffButton),
                [EIngameButtonType.MonthlyCard] = new(() => _isSubscriptionUnlocked, _ => { }, _subscriptionButton),
            }
        );

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.W))
            IngameButtonManager.Play();
    }
}
