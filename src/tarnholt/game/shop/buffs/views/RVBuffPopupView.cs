/*
 * Binds its rows to the buffs, opens and closes, and passes state changes and the countdown on to
 * the rows. The close button goes through Hide, which also runs the callback given to Show. While
 * no buff has yet been activated, opening also starts a tutorial that points at the free one.
 */
namespace Tarnholt;

/// <summary>The popup that lists the buffs and lets the player start them.</summary>
public sealed class RVBuffPopupView : RVBuffPopupView_Base
{
    internal List<RVBuffDetailView> _rvBuffDetailViews = [];

    /// <summary>
    /// Init sets this to true when it has buffs, so Hide has to run before Show does anything.
    /// </summary>
    private bool _isShowing;
    private Action? _onHideCallback;

    public void Init(
        IReadOnlyList<IRVBuff>? buffs,
        Action<int>? onGetFree,
        Action<int>? onPlayRV,
        Func<int, float>? getRemainingTime
    )
    {
        if (buffs is not { Count: > 0 })
        {
            Log.Warning("[RVBuffPopupView] RV Buff List is null or empty.");
            return;
        }

        // Rows and buffs are paired by position, and whichever list is longer has its surplus left
        // out.
        foreach (var (row, buff) in _rvBuffDetailViews.Zip(buffs))
            row.Init(buff, onGetFree, onPlayRV, getRemainingTime);
        _isShowing = true;
    }

    public void Show(Action? onHideCallback)
    {
        if (_isShowing)
            return;

        _isShowing = true;
        Object.SetActive(true);
        if (RVBuffManager.IsFirstBuff)
            PointAtFreeBuff();
        _onHideCallback = onHideCallback;
    }

    public void Hide()
    {
        if (!_isShowing)
            return;

        _isShowing = false;
        Object.SetActive(false);
        // Copied and cleared before the call, so a callback that reopens the popup can store a new
        // one without losing it.
        var onHide = _onHideCallback;
        _onHideCallback = null;
        onHide?.Invoke();
    }

    public void RefreshBuffTime()
    {
        // The manager calls this from its frame loop, so a hidden popup returns at once.
        if (!Object.IsActive)
            return;

        foreach (var row in _rvBuffDetailViews)
            row.RefreshBuffTime();
    }

    public void SetIsBuffActivated(int buffId, bool value)
    {
        foreach (var row in _rvBuffDetailViews)
            row.SetIsBuffActivated(buffId, value);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close)
            return;

        Hide();
        AudioHelper.PlaySFX(AudioName.Button_Click);
    }

    private void PointAtFreeBuff()
    {
        var (blind, hands) = (OnboardingManager.Blind, OnboardingManager.GuideHands);
        // Looks for the same type to which RVBuffDetailView gives the free button; the two must
        // change together.
        if (_rvBuffDetailViews.Find(row => row.BuffType == ERVBuffType.AttackDamage) is not { } freeRow)
            return;

        var (target, onClick) = freeRow.GetOnboardingInfo();
        hands?.ShowHand(EGuideHandType.Normal, target.Position);
        blind?.CancelAppear();
        blind?.Appear(
            target,
            () =>
            {
                hands?.HideHand();
                // Passes the press on to the free button's own event, after the hand is hidden.
                onClick.Invoke();
            }
        );
    }
}
