namespace Tarnholt;

/// <summary>The look of a team slot that holds no ally: locked, for sale or free.</summary>
public sealed class AllySlotCard : AllySlotCard_Base
{
    public enum EState
    {
        Locked = 1,
        Unlockable = 2,
        Unlock = 3,
    }

    private static readonly int HASH_STATE = Animator.Hash("iState");

    internal Animator AMT_Animator = null!;
    internal PriceView _priceView = null!;

    public void Refresh(bool isUnlockable, bool isUnlocked, ECurrencyType priceType, int price, int paidPrice)
    {
        var state =
            isUnlocked ? EState.Unlock
            : isUnlockable ? EState.Unlockable
            : EState.Locked;
        AMT_Animator.SetInteger(HASH_STATE, (int)state);
        _priceView.SetPrice(priceType, price, paidPrice);
    }
}
