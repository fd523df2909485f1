/*
 * Keeps what the player carries in a single Cargo, which Init builds with GetCargoCapacity as its
 * limit and OnChangedCargo as its notifier. Until then the amounts read as zero and assignments do
 * not reach a cargo. The three properties are what Save, Load and Reset work through, and
 * ConvertResource moves the same amounts into the currencies and empties the cargo. The meat limit
 * depends on abilities and a buff, so changes in either lead to OnRefreshMeatCargo.
 */
namespace Tarnholt.Manager;

public static partial class UserData
{
    private static Cargo? _cargo;

    /// <summary>May be raised more than once for one change; listeners read the sub-cargo's state.</summary>
    public static event Action<ISubCargo>? OnChangedCargo;

    /// <summary>Stops at the capacity; what does not fit is lost.</summary>
    public static int MeatAbsorbed
    {
        get => Carried(ECurrencyType.Meat);
        set
        {
            // With room for 50, assigning 60 stores 50. The limit is worked out again at each
            // assignment, so abilities must be loaded before a saved amount is restored.
            var amount = Math.Min(value, GetCargoCapacity(ECurrencyType.Meat));
            _cargo?.SetAmount(ECurrencyType.Meat, amount);
            // Counts assignments that end above zero, not units: going from 3 to 8 adds one, and
            // setting zero adds none.
            if (amount > 0)
                EventCollector.AddEventCount(GlobalEventType.Collect, 1);
        }
    }

    public static int AmberAbsorbed
    {
        get => Carried(ECurrencyType.Amber);
        set => _cargo?.SetAmount(ECurrencyType.Amber, value);
    }

    public static int GemAbsorbed
    {
        get => Carried(ECurrencyType.Gem);
        set => _cargo?.SetAmount(ECurrencyType.Gem, value);
    }

    public static int GetCargoCapacity(ECurrencyType type)
    {
        switch (type)
        {
            case ECurrencyType.Amber or ECurrencyType.Gem:
                // No practical limit, which is why the amber and gem setters assign without
                // clamping.
                return int.MaxValue;
            case ECurrencyType.Meat:
                var capacity =
                    AbilityDataModel.GetValue(EAbilityCategory.Main, EAbilityType.Capacity)
                    + AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Extra_Capacity);
                // The buff multiplies the sum of both abilities, and the fraction is dropped: 20 +
                // 5 with a buff of 1.5 gives 37.
                return Scalar.FloorToInt(capacity * RVBuffManager.GetBuffValue(ERVBuffType.CargoCapacity));
            default:
                _log.Error(nameof(GetCargoCapacity), $"{type}에 대응되는 최대 보관 개수가 정해지지 않았습니다.");
                return 0;
        }
    }

    public static bool CheckAbsorbable(ECurrencyType type)
    {
        // False means either full or no such sub-cargo; only the second is logged.
        if (_cargo?.GetSubCargo(type) is { } subCargo)
            return !subCargo.IsFull;

        _log.Error(nameof(CheckAbsorbable), "");
        return false;
    }

    public static void ClearCargo(ECurrencyType type) => _cargo?.ClearCargo(type);

    /// <summary>Banks everything carried into the currencies, without saving.</summary>
    public static void ConvertResource()
    {
        MeatHUD.EnableUseAbsorbFx(true);
        Bank(ECurrencyType.Meat);
        AmberHUD.EnableUseAbsorbFx(true);
        Bank(ECurrencyType.Amber);
        GemHUD.EnableUseAbsorbFx(true);
        Bank(ECurrencyType.Gem);
    }

    /// <summary>Announces the meat cargo again, after something changed its capacity.</summary>
    public static void OnRefreshMeatCargo()
    {
        if (_cargo?.GetSubCargo(ECurrencyType.Meat) is { } meat)
            OnChangedCargo?.Invoke(meat);
    }

    public static void OnChangeAbility() => OnRefreshMeatCargo();

    private static int Carried(ECurrencyType type) => _cargo?.GetAmount(type) ?? 0;

    private static void Bank(ECurrencyType type)
    {
        // Read once before ClearCargo empties it, so the currency and the event receive the same
        // amount.
        var amount = Carried(type);
        CurrencyManager.AddCurrencyAmount(type, amount);
        EventCollector.AddEventCount(
            type.ConvertToEventType(isSpending: false),
            amount,
            (int)EGettingCurrencyMethod.KillingEnemy
        );
        ClearCargo(type);
    }

    private static void OnActivateBuff(int id, ERVBuffType type, float rate, float endTime, bool isSustained) =>
        OnChangedBuff(type);

    private static void OnDeactivateBuff(int id, ERVBuffType type, float rate, bool isSustained) => OnChangedBuff(type);

    private static void OnChangedBuff(ERVBuffType type)
    {
        // The other buff types do not enter GetCargoCapacity, so they need no announcement.
        if (type == ERVBuffType.CargoCapacity)
            OnRefreshMeatCargo();
    }
}
