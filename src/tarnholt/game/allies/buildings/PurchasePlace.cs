/*
 * Collects the price of a building in steps and reports when it is met. Push checks the item and
 * starts Co_Push, which reserves the amount, flies the item here and then hands the amount to
 * AddPaiedCost; from there SetPaiedCost redraws the panel and raises the events. Money is
 * therefore held in two sums, landed and in flight, and only the landed one is compared with the
 * cost to complete the purchase. Init registers the collider so that Identify can find the place,
 * and Release undoes that and drops the subscribers.
 */
namespace Tarnholt;

/// <summary>The spot on which the player stands to pay for a building, one flying item after another.</summary>
public sealed class PurchasePlace : Component
{
    private const float SINK_DEPTH = 0.5f;
    private const float SIDE_TARGET_DISTANCE = 2;

    private static readonly ColliderRegistry<PurchasePlace> _identifierDict = new();

    internal Collider _col = null!;
    internal SceneObject _panelLock = null!;
    internal SceneObject _panelCost = null!;
    internal Image _costFill = null!;
    internal Label _remainingCost = null!;
    internal ECurrencyType _needCostType = ECurrencyType.Unknown;
    internal int _needCost;
    internal string _prefix = "";
    internal float _consumeBezierHeightOffset = 5;
    internal float _consumeTimeLength = 0.4f;
    internal Curve _consumeCurve = Curve.Linear();
    internal bool _useRandomBezierOffset = true;
    internal Vector3 _randomBezierOffset_Min = Vector3.Zero;
    internal Vector3 _randomBezierOffset_Max = Vector3.Zero;
    internal bool _anotherPushType = false;

    private bool _isLocked;
    private bool _isPurchased;
    private int _paiedCost;
    /// <summary>
    /// The amounts whose items are still flying; Co_Push adds each at the start of its flight and
    /// takes it off at the end.
    /// </summary>
    private int _reservePayCost;
    private Func<int, string>? _costToStringLogic;
    private Action<int>? _onChangePaiedCost;
    private Action? _onPurchased;

    /// <summary>Raised with the amount that has arrived plus the amount in flight.</summary>
    public event Action<int>? OnChangePaiedCost
    {
        add => _onChangePaiedCost += value;
        remove => _onChangePaiedCost -= value;
    }

    public event Action? OnPurchased
    {
        add => _onPurchased += value;
        remove => _onPurchased -= value;
    }

    public bool IsLocked => _isLocked;
    public bool IsPurchased => _isPurchased;
    public int FinalPaiedCost => _paiedCost + _reservePayCost;
    public int RemainingCost => _needCost - FinalPaiedCost;
    /// <summary>
    /// Counts money in flight, so payment can stop before the last items land: with a cost of 100,
    /// 90 landed and 10 flying, this is false although the purchase is not yet complete. A cost of
    /// zero or less passes the amount test.
    /// </summary>
    public bool IsPurchasable => !_isLocked && !_isPurchased && (_needCost <= 0 || FinalPaiedCost < _needCost);

    public ECurrencyType NeedCostType
    {
        get => _needCostType;
        set => _needCostType = value;
    }

    public int NeedCost
    {
        get => _needCost;
        set
        {
            _needCost = value;
            // Can only clear the flag: a price raised above the landed sum undoes the purchase,
            // while a lowered one neither sets the flag nor raises OnPurchased.
            _isPurchased &= _paiedCost >= value;
            UpdateUI();
        }
    }

    public static PurchasePlace? Identify(Collider? collider) => _identifierDict.Find(collider);

    public void Init(bool isPurchased, int cost)
    {
        _isPurchased = isPurchased;
        InitNeedCost(cost);
        _identifierDict.Add(_col, this);
    }

    public void InitNeedCost(int cost)
    {
        _needCost = cost;
        _paiedCost = 0;
        UpdateUI();
    }

    public void Release()
    {
        SetLock(false, forced: false);
        _paiedCost = 0;
        // Zeroed by hand because the flights stopped below will not take off their own share.
        _reservePayCost = 0;
        _onChangePaiedCost = null;
        _onPurchased = null;
        StopAllRoutines();
        _identifierDict.Remove(_col);
    }

    /// <summary>Takes one step of the payment, which counts as paid when its item has landed.</summary>
    public void Push(Item? item, int payCost)
    {
        if (!item.IsLive())
            Log.Warning("[PurchasePlace - Push] Item is null !");
        else if (item.ItemType != _needCostType.ConvertToAbsorbItemType())
            Log.Warning($"[PurchasePlace - Push] Item({item.ItemType}) is invalid !");
        else
        {
            HapticHelper.PlayOneshot(EHapticType.LightImpact);
            StartRoutine(Co_Push(item, payCost));
        }
    }

    public void AddPaiedCost(int value) => SetPaiedCost(_paiedCost + value, notify: true);

    public void SetPaiedCost(int value, bool notify)
    {
        _paiedCost = value;
        UpdateUI();
        if (notify)
            _onChangePaiedCost?.Invoke(FinalPaiedCost);
        // The cost is read after the listeners have run, so a price they change counts here.
        // Without notify the flag is still set, but silently.
        if (_paiedCost < _needCost)
            return;

        _isPurchased = true;
        if (notify)
            _onPurchased?.Invoke();
    }

    public void SetLock(bool value, bool forced)
    {
        // A forced call sets both panels again even when the state is unchanged.
        if (!forced && value == _isLocked)
            return;

        _isLocked = value;
        _panelLock.SetActive(value);
        _panelCost.SetActive(!value);
    }

    public void SetPurchased(bool isPurchased) => _isPurchased = isPurchased;

    public void UpdatePurchaseStatus()
    {
        if (!_isPurchased)
            _onPurchased?.Invoke();
    }

    public void ResetPurchaseStatus()
    {
        _isPurchased = false;
        InitNeedCost(_needCost);
    }

    public void Change_CostToStringLogic(Func<int, string>? logic) => _costToStringLogic = logic;

    private void UpdateUI()
    {
        // A cost of zero or less shows as full, which also avoids dividing by zero. The cast keeps
        // the fraction, so 25 of 100 gives 0.25 and not 0.
        _costFill.FillAmount = _needCost <= 0 ? 1 : Scalar.Clamp01((float)_paiedCost / _needCost);
        var remaining = Math.Max(0, _needCost - _paiedCost);
        _remainingCost.Text = _prefix + (_costToStringLogic?.Invoke(remaining) ?? remaining.ToStringWithUnit());
    }

    private IEnumerator Co_Push(Item item, int payCost)
    {
        // Reserve the amount now: the next payment can arrive before this one has landed.
        _reservePayCost += payCost;

        var flyer = item.Transform;
        flyer.Rotation = Rot.Euler(Rng.Range(-180f, 180f), Rng.Range(-180f, 180f), Rng.Range(-180f, 180f));
        flyer.LocalScale = new Vector3(Rng.Range(0.7f, 1f));
        flyer.SetParent(Transform);

        var target = Transform.Position + (_anotherPushType ? Vec.Right * SIDE_TARGET_DISTANCE : Vec.Down * SINK_DEPTH);
        var control = ArcFlight.Apex(flyer.Position, target, _consumeBezierHeightOffset);
        // Shifts only the control point, so the path varies while the end stays put.
        if (_useRandomBezierOffset)
            control += Jitter((target - flyer.Position).Flat().Normalized());
        yield return new ArcFlight(flyer, control).To(target, Transform, _consumeCurve, _consumeTimeLength);

        // Taken off before it joins the landed sum, so listeners do not see it twice: with 10
        // landed and 5 flying, they are told 15, not 20.
        _reservePayCost -= payCost;
        item.Return();
        AddPaiedCost(payCost);
    }

    private Vector3 Jitter(Vector3 heading)
    {
        var (min, max) = (_randomBezierOffset_Min, _randomBezierOffset_Max);
        // The heading turned by a quarter in the horizontal plane: (0, 0, 1) gives (1, 0, 0). The
        // absolute value below keeps the sideways shift on that one side.
        var right = new Vector3(heading.Z, 0, -heading.X);
        return right * MathF.Abs(Rng.Range(min.X, max.X))
            + Vec.Up * Rng.Range(min.Y, max.Y)
            + heading * Rng.Range(min.Z, max.Z);
    }
}
