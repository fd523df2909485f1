/*
 * Looks up the attribution token for a first opening, a counted value or a store purchase.
 * Instance loads the asset on first use and calls Init, which turns the three entry lists into
 * dictionaries; the TryGet methods then read only those. Before Init they find nothing.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>The table of attribution tokens. An event without a token is not sent.</summary>
public sealed class AttributionEventSettings : Asset
{
    public const string RESOURCE_PATH = "Quorvane/AttributionEventSettings";

    private static AttributionEventSettings? _instance;

    internal List<FirstOpenEventInfo?> _firstOpenEventInfos = [];
    internal List<SpecificValueEventInfo?> _specificValueEventInfos = [];
    internal List<IapEventInfo?> _iapEventInfos = [];

    /// <summary>
    /// Lookup tables built from the lists above; null until Init has run.
    /// </summary>
    private Dictionary<EFirstOpenStyle, FirstOpenEventInfo>? _firstOpenEventInfoSet;
    private Dictionary<
        (ESpecificValueStyle, ESpecificActionStyle, int),
        SpecificValueEventInfo
    >? _specificValueEventInfoSet;
    private Dictionary<EIapActionStyle, IapEventInfo>? _iapEventInfoSet;

    /// <summary>
    /// Loads again whenever the cached asset is no longer live, so callers should read Instance
    /// each time instead of keeping it.
    /// </summary>
    public static AttributionEventSettings Instance => _instance.IsLive() ? _instance : _instance = Load();

    public void Init()
    {
        // Each table is built only once, so changes to the lists after Init have no effect on
        // lookups.
        _firstOpenEventInfoSet ??= Index(
            _firstOpenEventInfos,
            info => info.FirstOpenStyleEnum != EFirstOpenStyle.Unknown,
            info => info.FirstOpenStyleEnum
        );
        // All three parts form the key: (Level, Start, 3) and (Level, End, 3) are separate
        // entries, and a value has to match exactly.
        _specificValueEventInfoSet ??= Index(
            _specificValueEventInfos,
            info =>
                info.ValueStyleEnum != ESpecificValueStyle.Unknown
                && info.ActionStyleEnum != ESpecificActionStyle.Unknown,
            info => (info.ValueStyleEnum, info.ActionStyleEnum, info.Value)
        );
        // Here entries without a token are left out as well; the other two tables keep them, so
        // their lookups can return true with an empty token.
        _iapEventInfoSet ??= Index(
            _iapEventInfos,
            info => info.ActionStyleEnum != EIapActionStyle.Unknown && !string.IsNullOrEmpty(info.EventToken),
            info => info.ActionStyleEnum
        );
    }

    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token) =>
        Found(_firstOpenEventInfoSet?.GetValueOrDefault(style)?.EventToken, out token);

    public bool TryGetSpecificEventToken(
        ESpecificValueStyle valueStyle,
        ESpecificActionStyle actionStyle,
        int value,
        out string token
    ) => Found(_specificValueEventInfoSet?.GetValueOrDefault((valueStyle, actionStyle, value))?.EventToken, out token);

    public bool TryGetIapEventToken(EIapActionStyle style, out string token) =>
        Found(_iapEventInfoSet?.GetValueOrDefault(style)?.EventToken, out token);

    private static AttributionEventSettings Load()
    {
        var settings = Resources.Load<AttributionEventSettings>(RESOURCE_PATH);
        if (settings is null)
            Log.Error($"[AnalyticsV2.AttributionEventSettings] {RESOURCE_PATH} is missing; no event has a token.");

        // A missing asset is replaced by an empty table, so Instance is never null and lookups
        // simply fail.
        settings ??= new();
        settings.Init();
        return settings;
    }

    /// <summary>A later entry replaces an earlier one of its key.</summary>
    private static Dictionary<TKey, TInfo> Index<TKey, TInfo>(
        List<TInfo?> entries,
        Func<TInfo, bool> isUsable,
        Func<TInfo, TKey> keyOf
    )
        where TKey : notnull
        where TInfo : class
    {
        Dictionary<TKey, TInfo> map = [];
        // OfType drops null entries, so the filter and the key function never receive one.
        foreach (var info in entries.OfType<TInfo>().Where(isUsable))
            map[keyOf(info)] = info;
        return map;
    }

    /// <summary>
    /// Success means that an entry was found, not that its token has text. On failure the token is
    /// an empty string, never null.
    /// </summary>
    private static bool Found(string? entryToken, out string token)
    {
        token = entryToken ?? "";
        return entryToken is not null;
    }
}
