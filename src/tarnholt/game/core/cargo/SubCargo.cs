/*
 * Every change ends in SetAmount, which stores the amount before it tells the listener, so the
 * listener already reads the new value; it is told even if nothing changed. Keeping within the
 * capacity is up to the caller.
 */
namespace Tarnholt.Manager;

/// <summary>The carried amount of one resource; its capacity is asked for afresh at every use and is not enforced here.</summary>
public sealed class SubCargo : ISubCargo
{
    private static readonly LogClassPrinter _log = new(nameof(SubCargo), "#87cefa");

    private readonly Action<ISubCargo>? _evtChangeAmount;
    private readonly Func<ECurrencyType, int>? _evtGetCapacity;
    private readonly ECurrencyType _currencyType = ECurrencyType.Unknown;
    private int _amount;

    public SubCargo(Action<ISubCargo>? evtChangeAmount, Func<ECurrencyType, int>? evtGetCapacity, ECurrencyType type)
    {
        // Without both callbacks neither is kept: the type stays Unknown and Capacity reads -1, so
        // IsFull holds even at 0.
        if (evtChangeAmount is null || evtGetCapacity is null)
        {
            _log.Error(
                nameof(SubCargo),
                evtChangeAmount is null ? "evtChangeAmount is null" : "evtGetCapacity is null"
            );
            return;
        }

        _evtChangeAmount = evtChangeAmount;
        _evtGetCapacity = evtGetCapacity;
        _currencyType = type;
    }

    public ECurrencyType CurrencyType => _currencyType;
    public int Amount => _amount;
    public int Capacity => _evtGetCapacity?.Invoke(_currencyType) ?? -1;
    /// <summary>
    /// The cast makes this a float division, 5 of 20 giving 0.25; a capacity of 0 gives infinity or
    /// NaN, not an exception.
    /// </summary>
    public float Percent => (float)Amount / Capacity;
    public bool IsFull => Amount >= Capacity;

    public void SetAmount(int amount)
    {
        _amount = amount;
        _evtChangeAmount?.Invoke(this);
    }

    public void AddAmount(int added) => SetAmount(_amount + added);

    public void Clear() => SetAmount(0);
}
