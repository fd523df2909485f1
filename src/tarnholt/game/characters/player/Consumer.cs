/*
 * Moves currency into a purchase place in small payments while the player stands in its trigger.
 * OnTriggerStay leads to TryConsumeItem, which checks layer, standing time and interval before
 * OnTryConsumeItem takes an item from the pool and pays. The first payment starts Co_ConsumeItem,
 * which raises _consumeItemUnit until no payment has come for a third of a second. Init and
 * Release keep the static collider registry behind Identify in step with this component.
 */
namespace Tarnholt;

/// <summary>Pays banked currency into the purchase place on which the player stands, faster the longer it goes on.</summary>
public sealed class Consumer : Component, ITriggerListener
{
    private const float CONSUME_ITEM_CO_LIFE_TIME = 0.33f;
    private const int CONSUME_ITEM_UNIT_MIN = 1;
    private const int CONSUME_ITEM_UNIT_MAX = 100;
    private const float CONSUME_ITEM_UNIT_EXPAND_WAIT_TIME = 0.5f;
    private const float CONSUME_ITEM_UNIT_EXPAND_TIME = 3;
    private const float MAX_TRIGGER_TIME = 0.5f;
    private const string STRING_PURCHASE_PLACE = "PurchasePlace";
    private const string STRING_EXCHANGER = "Exchanger";

    private static readonly ColliderRegistry<Consumer> _identifierDict = new();

    internal Transform _consumePoint = null!;
    internal Collider? _col = null;
    internal bool _consumeItem = true;
    internal float _consumeItemInterval = 0.005f;

    private double _lastConsumedItemAt;
    private int _consumeItemUnit = CONSUME_ITEM_UNIT_MIN;
    private Routine? _coConsume;
    private float _triggerTimer;

    public bool CanBeConsumeItem => Clock.Time - _lastConsumedItemAt >= _consumeItemInterval;

    private bool IsExpired => Clock.Time - _lastConsumedItemAt > CONSUME_ITEM_CO_LIFE_TIME;

    public static Consumer? Identify(Collider? collider) => _identifierDict.Find(collider);

    /// <summary>Registers the collider; neither callback is used.</summary>
    public void Init(Action? onConsume, Action? onConsumeDone) => _identifierDict.Add(_col, this);

    public void Release() => _identifierDict.Remove(_col);

    /// <summary>Called for every step the player takes, so that walking across a place pays nothing.</summary>
    public void ResetTriggerTimer() => _triggerTimer = 0;

    public void OnTriggerStay(Collider other) => TryConsumeItem(other, other.Object.Layer);

    public bool TryConsumeItem(Collider other, int layer)
    {
        if (!_consumeItem || Layers.NameOf(layer) is not (STRING_PURCHASE_PLACE or STRING_EXCHANGER))
            return false;

        _triggerTimer += Clock.DeltaTime;
        // Standing time and interval are tested before the place is looked up, and
        // OnTryConsumeItem, the step that spends, comes last.
        return _triggerTimer >= MAX_TRIGGER_TIME
            && CanBeConsumeItem
            && PurchasePlace.Identify(other) is { IsPurchasable: true } place
            && OnTryConsumeItem(place);
    }

    private bool OnTryConsumeItem(PurchasePlace place)
    {
        var currency = place._needCostType;
        if (!currency.IsConsumable() || IngameObjectPool.Get(currency.ConvertToIngameObjectType()) is not Item item)
            return false;

        item.Transform.Position = _consumePoint.Position;
        item.SetStackState(isStack: true, canAbsorb: false);
        // Stamped before the routine starts: Co_ConsumeItem tests IsExpired on entry and would end
        // at once on an old time.
        _lastConsumedItemAt = Clock.Time;
        _coConsume ??= StartRoutine(Co_ConsumeItem());

        // The smallest of the three wins, so a payment exceeds neither the balance nor the open
        // cost: with 500 banked, 20 still due and a unit of 34, pay is 20.
        var pay = Math.Min(currency.GetCurrency(), Math.Min(place.RemainingCost, _consumeItemUnit));
        CurrencyManager.AddCurrencyAmount(currency, -pay);
        place.Push(item, pay);
        HapticHelper.PlayOneshot(EHapticType.LightImpact);
        AudioHelper.PlaySFX(AudioName.Absorb_Item, volume: 1.5f);
        return true;
    }

    private IEnumerator Co_ConsumeItem()
    {
        var startedAt = Clock.Time;
        while (!IsExpired)
        {
            // Growth begins after half a second and takes three more: at 1.5 s ramp is 1, a third
            // of the way, so the unit is 1 + 99 / 3 = 34; at 3.5 s it is 100.
            var ramp = (float)(Clock.Time - startedAt - CONSUME_ITEM_UNIT_EXPAND_WAIT_TIME);
            _consumeItemUnit = Scalar.RoundToInt(
                Scalar.Lerp(CONSUME_ITEM_UNIT_MIN, CONSUME_ITEM_UNIT_MAX, ramp / CONSUME_ITEM_UNIT_EXPAND_TIME)
            );
            yield return null;
        }

        _coConsume = null;
    }
}
