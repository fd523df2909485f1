/*
 * Wraps one ShopCostData row and adds two start times, last use and last exposure, from which the
 * end times and the IsIn checks are computed when read. Init takes the row and restores the clocks
 * from Preferences; the two Update methods restart them later. Loads and updates go through the
 * same setters, which change the property, store it and log it. Without a row the getters fall
 * back to marker values such as int.MinValue.
 */
namespace Tarnholt;

/// <summary>A cost option's row with its two clocks, which run on local time and are stored as they change.</summary>
public sealed class ShopProductCostInst : IShopCostData
{
    private const string KEY_LAST_USED = "zrk_s_spci_lu_";
    private const string KEY_LAST_EXPOSED = "zrk_s_spci_le_";

    private static readonly LogClassPrinter _logPrinter = new(nameof(ShopProductCostInst), "");

    private ShopCostData? _costData;

    public int Id => _costData?.id ?? int.MinValue;
    public int GroupId => _costData?.group_id ?? int.MinValue;
    public int Order => _costData?.order ?? int.MinValue;
    public ECurrencyType CurrencyTypeEnum => _costData?.CurrencyTypeEnum ?? ECurrencyType.Unknown;
    public int CurrencyValue => _costData?.cost_value ?? int.MaxValue;
    public EShopCostExposeStyle CostExposeStyleEnum => _costData?.CostExposeStyleEnum ?? EShopCostExposeStyle.Unknown;
    public bool UseCooldown => _costData?.use_cooldown ?? false;
    public int CooldownSeconds => _costData?.cooldown_interval ?? int.MaxValue;
    public int ExposeValue => _costData?.expose_value ?? 0;
    public int FakeOffPercent => _costData?.fake_off_percent ?? 0;

    /// <summary>
    /// Without a row CooldownSeconds is int.MaxValue, so an instance reads as in cooldown until
    /// Init has run.
    /// </summary>
    public DateTime LastUsed { get; private set; } = Clock.Now;
    public DateTime EndOfCooldown => LastUsed.AddSeconds(CooldownSeconds);
    public bool IsInCooldown => Clock.Now < EndOfCooldown;

    public DateTime LastStartExpose { get; private set; } = Clock.Now;
    public DateTime EndOfExpose => LastStartExpose.AddSeconds(ExposeValue);
    public bool IsInExposeTime => Clock.Now < EndOfExpose;

    public bool Init(ShopCostData costData)
    {
        // The row comes first: the storage keys are built from its Id, and the default last use
        // from its cooldown.
        _costData = costData;
        LoadLastUsed();
        LoadLastExpose();
        return true;
    }

    public string GetKey_LastUsed() => KEY_LAST_USED + Id;

    public string GetKey_LastExpose() => KEY_LAST_EXPOSED + Id;

    /// <summary>Starts a cooldown now.</summary>
    public void UpdateLastUse() => SetLastUsed(Clock.Now, nameof(UpdateLastUse), "업데이트 됨. ");

    /// <summary>Starts an exposure now.</summary>
    public void UpdateLastExpose() => SetLastExpose(Clock.Now, nameof(UpdateLastExpose), "업데이트 됨. ");

    /// <summary>
    /// DateTime.MinValue counts as nothing stored, so that the callers can supply their own start
    /// time with ??.
    /// </summary>
    private static DateTime? Stored(string key) =>
        Preferences.GetString(key, "").ToDateTime() is var time && time != DateTime.MinValue ? time : null;

    /// <summary>
    /// With nothing stored the option starts out ready: for a cooldown of 300 the last use is put
    /// 301 seconds back, so the cooldown ended one second ago.
    /// </summary>
    private void LoadLastUsed() =>
        SetLastUsed(Stored(GetKey_LastUsed()) ?? Clock.Now.AddSeconds(-1.0 - CooldownSeconds), nameof(LoadLastUsed));

    private void LoadLastExpose()
    {
        // Other styles keep the creation time in LastStartExpose and store nothing on load. With
        // this style a first load starts the exposure now and stores it, so that a later load
        // continues the same window.
        if (CostExposeStyleEnum == EShopCostExposeStyle.ExposureWithInterval)
            SetLastExpose(Stored(GetKey_LastExpose()) ?? Clock.Now, nameof(LoadLastExpose));
    }

    private void SetLastUsed(DateTime time, string funcName, string lead = "")
    {
        LastUsed = time;
        Preferences.SetString(GetKey_LastUsed(), time.DateTimeToString());
        _logPrinter.Log(funcName, $"{lead}id: {Id},  lastUsed: {time},  EndOfCoolDown: {EndOfCooldown}");
    }

    private void SetLastExpose(DateTime time, string funcName, string lead = "")
    {
        LastStartExpose = time;
        Preferences.SetString(GetKey_LastExpose(), time.DateTimeToString());
        _logPrinter.Log(funcName, $"{lead}id: {Id},  lastStartExposed: {time},  EndOfExposed: {EndOfExpose}");
    }
}
