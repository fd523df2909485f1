/*
 * Shows a team slot as either an ally's card or the slot's own card. Refresh stores the pair,
 * fills the card that applies and sets the animator's state to match. A press passes the stored
 * slot and ally to the callback from Init.
 */
namespace Tarnholt;

/// <summary>One slot of the team's strip: its ally's card, or the look of a slot without one.</summary>
public sealed class AllySlotView : AllySlotView_Base
{
    public enum EState
    {
        /// <summary>
        /// These numbers are sent to the animator as they are, so they must agree with its
        /// transitions.
        /// </summary>
        Locked = 1,
        Unequipped = 2,
        Equipped = 3,
    }

    private static readonly int HASH_STATE = Animator.Hash("iState");

    internal Animator AMT_Animator = null!;
    internal AllyCard _card = null!;
    internal AllySlotCard _slotCard = null!;

    private Action<IAllySlotInst, IAllyInst?>? _evtPressSlot;
    private IAllyInst? _ally;
    private IAllySlotInst? _slot;

    public void Init(Action<IAllySlotInst, IAllyInst?> onPress) => _evtPressSlot = onPress;

    public void Refresh(IAllyInst? ally, IAllySlotInst? slot)
    {
        if (slot is null)
        {
            Log.Error("");
            return;
        }

        _ally = ally;
        _slot = slot;
        if (slot.IsLocked || !slot.IsEquipped)
        {
            // The slot card has a finer state of its own: a locked slot that can be unlocked is
            // Locked here but Unlockable there.
            _slotCard.Refresh(slot.IsUnlockable, !slot.IsLocked, slot.UnlockPriceType, slot.UnlockPrice, paidPrice: 0);
            // The card is filled first, then the state that goes with it is set.
            SetState(slot.IsLocked ? EState.Locked : EState.Unequipped);
        }
        else if (ally is null)
            Log.Error("[AllySlotView - Refresh] 장착할 동료의 데이터를 제대로 받지 못했습니다.");
        else
        {
            _card.Refresh(ally, ally.IsEquipped);
            SetState(EState.Equipped);
        }
    }

    public OnboardingInfo Onboarding_GetInfo() => new(RTF_Onboarding_Button, BTN_Button.OnClick);

    public override void OnButtonEvent(Button button)
    {
        // Nothing is sent before the first valid Refresh; the ally may be null, as for a free
        // slot.
        if (_slot is not null)
            _evtPressSlot?.Invoke(_slot, _ally);
    }

    private void SetState(EState state) => AMT_Animator.SetInteger(HASH_STATE, (int)state);
}
