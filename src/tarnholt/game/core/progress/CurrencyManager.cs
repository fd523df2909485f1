/*
 * Keeps one balance per currency in memory and stores them as a JSON array through SaveRecord.
 * Reading, adding and registering a listener each call Init first, which loads the record only
 * once. AddCurrencyAmount changes the balance, tells the listeners of that type, saves if asked
 * and then counts any spending as an event. Otherwise changes stay in memory, marked by _isDirty,
 * until Save is called.
 */
namespace Tarnholt.Currency;

/// <summary>The player's banked currencies, with change listeners per type; loads itself on first use.</summary>
public static class CurrencyManager
{
    public delegate void OnChangeListener(ECurrencyType type, int amount);

    /// <summary>
    /// This name and the two keys below locate saved balances, so changing one makes existing
    /// records unreadable.
    /// </summary>
    private const string FILE_NAME = "zrk_c_cm";
    private const string KEY_TYPE = "ct";
    private const string KEY_AMOUNT = "ca";

    private static readonly LogClassPrinter _log = new(nameof(CurrencyManager), "#ffd700");
    private static readonly OrderedDictionary<ECurrencyType, CurrencyData> _currencyDataSet = [];
    private static readonly Dictionary<ECurrencyType, OnChangeListener?> _onChangeListenerSet = [];
    /// <summary>
    /// Set by each call of AddCurrencyAmount and cleared only when a write reports success.
    /// </summary>
    private static bool _isDirty;

    public static bool IsInited { get; private set; }

    public static void Init()
    {
        Load();
        // Set after loading, since Load does nothing once this is true.
        IsInited = true;
    }

    public static int GetCurrencyAmount(ECurrencyType type)
    {
        Init();
        return _currencyDataSet.TryGetValue(type, out var data) ? data.Amount : 0;
    }

    /// <summary>Adds a signed amount. The balance may go negative: callers check what the player can afford.</summary>
    public static void AddCurrencyAmount(ECurrencyType type, int amount, bool isSaveImmediately = false)
    {
        Init();
        // A currency that was not in the record starts at 0 here.
        if (!_currencyDataSet.TryGetValue(type, out var data))
            _currencyDataSet[type] = data = new CurrencyData(type);

        data.AddAmount(amount);
        _isDirty = true;
        // Listeners get the new balance, not the change, and run before any save.
        _onChangeListenerSet.GetValueOrDefault(type)?.Invoke(type, data.Amount);
        if (isSaveImmediately)
            Save();
        // Only spending is counted here, as a positive number: an amount of -30 adds 30 to the
        // event's count.
        if (amount < 0)
            EventCollector.AddEventCount(type.ConvertToEventType(isSpending: true), -amount);
    }

    public static void AddOnChangeListener(ECurrencyType type, OnChangeListener listener)
    {
        Init();
        // Adding the same listener twice makes it run twice per change.
        _onChangeListenerSet[type] = _onChangeListenerSet.GetValueOrDefault(type) + listener;
    }

    public static void RemoveOnChangeListener(ECurrencyType type, OnChangeListener listener)
    {
        // Reading a missing key would throw. Removing the last listener leaves a null entry, which
        // the null-conditional Invoke in AddCurrencyAmount allows for.
        if (_onChangeListenerSet.ContainsKey(type))
            _onChangeListenerSet[type] -= listener;
    }

    public static void Save()
    {
        // A write that failed in the background after it had returned left the amounts unsaved too.
        if (!_isDirty && !SaveRecord.LastWriteFailed(FILE_NAME))
        {
            _log.Log(nameof(Save), "변경된 내용이 없습니다.");
            return;
        }

        var record = new JsonArray();
        // Leaves out data of type Unknown, which AddCurrencyAmount creates if it is called with
        // that type.
        foreach (var data in _currencyDataSet.Values.Where(data => data.IsInited))
            record.Add(new JsonObject { [KEY_TYPE] = (int)data.CurrencyTypeEnum, [KEY_AMOUNT] = data.Amount });

        // After a failed write the amounts are still unsaved, so the next save must try again.
        _isDirty = !SaveRecord.Write(FILE_NAME, record);
    }

    public static void Load()
    {
        if (IsInited)
            return;

        _currencyDataSet.Clear();
        // Text that does not parse leaves the set empty, so each balance then reads as 0.
        if (!Json.TryParse(SaveRecord.ReadText(FILE_NAME), out var record))
            return;

        foreach (var entry in record.AsArray.OfType<JsonObject>())
        {
            // A number that names no currency, such as 5, is logged and skipped, and so is absent
            // from the next record written. If a type occurs twice, the first entry counts.
            var type = (ECurrencyType)entry[KEY_TYPE].AsInt;
            if (Enum.IsDefined(type))
                _currencyDataSet.TryAdd(type, new CurrencyData(type, entry[KEY_AMOUNT].AsInt));
            else
                _log.Error(nameof(Load), $"지원하지 않는 재화 타입 발견. typeInt: {(int)type}");
        }
    }

    public static void DEV_ResetAllCurrency()
    {
        // Goes through AddCurrencyAmount, so listeners are told and a positive balance that is
        // cleared counts as spending.
        foreach (var type in Enum.GetValues<ECurrencyType>().Where(type => type != ECurrencyType.Unknown))
            AddCurrencyAmount(type, -GetCurrencyAmount(type));
        Save();
    }

    /// <summary>The amount held of one currency.</summary>
    public sealed class CurrencyData(ECurrencyType type = ECurrencyType.Unknown, int amount = 0)
    {
        private static readonly LogClassPrinter _dataLog = new(nameof(CurrencyData), "#ffd700");

        public ECurrencyType CurrencyTypeEnum { get; } = type;
        public int Amount { get; private set; } = amount;
        public bool IsInited => CurrencyTypeEnum != ECurrencyType.Unknown;

        /// <summary>Saturates, so that a huge balance never wraps into a debt.</summary>
        public void AddAmount(int amount)
        {
            // The Common prefix is needed because Amount alone means the property here. Data of
            // type Unknown keeps its amount and only logs.
            if (IsInited)
                Amount = Common.Amount.Add(Amount, amount);
            else
                _dataLog.Error(nameof(AddAmount), "초기화 되지 않은 인스턴스를 사용하려고 합니다.");
        }
    }
}
