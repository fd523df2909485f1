/*
 * Holds the scene's zones as one list sorted by ID, where a zone's ID is the player level that
 * opens it. Init comes first: it loads the saved locks, clears those the level has already passed,
 * initialises the zones and collects their main base transforms. Opening a zone takes two steps:
 * SetActiveGround clears the lock and shows the ground, then UnlockZone starts the opening. Before
 * Init the list reads as empty, so lookups find nothing instead of throwing.
 */
namespace Tarnholt.Manager;

/// <summary>Loads, opens and saves the zones of the scene, and finds the places in them.</summary>
public sealed class ZoneManager
{
    private const int FIXED_LEVEL_MAIN_QUEST = 2;
    private const string KEY_OPENED_FIRST_ZONE = "zm_ofz";
    private const string UNLOCK_TAG = "[ZoneManager] - [UnlockZone] ";

    private static readonly LogClassPrinter _logPrinter = new(nameof(ZoneManager), "#fff0f5");

    private List<Zone>? _zones;
    private List<Transform> _mainbaseTfs = [];

    public bool IsInited { get; private set; }
    public IReadOnlyList<Transform> MainbaseTfs => _mainbaseTfs;

    private List<Zone> Zones => _zones ?? [];

    /// <summary>Needs the player's level loaded.</summary>
    public void Init()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        if (IsInited)
        {
            log.Stop("이미 초기화 된 상태 입니다.");
            return;
        }

        // The stored key marks the first zone's opening as reported, so the report is sent once
        // and not at every start.
        if (!Preferences.HasKey(KEY_OPENED_FIRST_ZONE))
        {
            Preferences.SetInt(KEY_OPENED_FIRST_ZONE, 1);
            AnalyticsHelper.SendOpendZone(1);
        }

        // Load clears overdue locks before this loop, so each zone is initialised with its lock
        // already settled.
        _zones = Load();
        foreach (var zone in _zones)
            zone.Init();
        // Zones without a main base are dropped, so the list can be shorter than the list of
        // zones.
        _mainbaseTfs = [.. _zones.Select(zone => zone.MainbaseTf).OfType<Transform>()];
        IsInited = true;
        log.End();
    }

    public void Release() => ForEachZone(nameof(Release), zone => zone.Release());

    public void Save() => ForEachZone(nameof(Save), zone => zone.Save());

    public void SetActiveObject() => Zones.ForEach(zone => zone.SetActiveObject());

    public void RefreshPlayerIn() => Zones.ForEach(zone => zone.RefreshPlayerIn());

    /// <summary>Clears the lock of a level's zone and shows it, still grey and fogged until <see cref="UnlockZone"/>.</summary>
    public void SetActiveGround(int level, bool active)
    {
        if (FindOrWarn(level) is not { } zone)
            return;
        // An open zone is left untouched whatever active says, so a repeated call does not count
        // as a first showing again.
        if (!zone.IsLock)
        {
            Log.Info($"{UNLOCK_TAG}{level}의 Zone은 이미 언락했습니다.");
            return;
        }

        // With active false the zone keeps its lock, so a later call can still open it.
        if (active)
            zone.SetLock(false);
        zone.SetActive(active, isFirstActive: true);
    }

    public void UnlockZone(int level, Action? doneCallback = null)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(UnlockZone));
        log.Begin($"等级: {level}");
        if (Find(level) is not { } zone)
        {
            log.Error($"해당 레벨의 존을 찾을 수 없습니다. level: {level}");
            return;
        }

        zone.Unlock(immediate: false, doneCallback);
        // Runs whichever level was unlocked; EnableCave itself picks the first zone that has a
        // cave.
        EnableCave();
        AnalyticsHelper.SendOpendZone(level);
        log.End($"等级: {level}");
    }

    /// <summary>Opens the zones of levels that were gained while no level-up sequence could play.</summary>
    public void UnlockReachedZones()
    {
        // SetActiveGround must come first in the loop, since it clears the lock and shows the
        // ground that UnlockZone then opens. With the lock gone the zone is no longer overdue, so
        // a second call passes over it.
        foreach (var zone in Zones.Where(IsOverdue))
        {
            SetActiveGround(zone.ID, true);
            UnlockZone(zone.ID);
        }
    }

    public void EnableCave() => Zones.Find(zone => zone.HasCave)?.EnableCave();

    public Transform? GetUnlockCamTf(int level) => FindOrWarn(level)?.UnlockCamTf;

    public Transform? GetMainQuestCamTf() => FindStoneZone()?.MainQuestCamTf;

    public void PlayGatherStone(SortedSet<int>? stoneIdxSet) => FindStoneZone()?.PlayGatherStone(stoneIdxSet);

    public void EnableStoneZone() => FindStoneZone()?.Object.SetActive(true);

    public NPC? Onboarding_FindNPC(NpcType type) => FirstOf(zone => zone.Onboarding_FindNPC(type));

    public Transform? Onboarding_GetCaveTransform() => FirstOf(zone => zone.Onboarding_GetCaveTransform());

    public Transform? Onboarding_GetStoneTransform() => FirstOf(zone => zone.Onboarding_GetStoneTransform());

    public Transform? Onboarding_GetUpgraderTransform() => FirstOf(zone => zone.Onboarding_GetUpgraderTransform());

    // The first zone opens by itself and has its own report.
    private static bool IsOverdue(Zone zone) => zone.IsLock && zone.ID > 1 && zone.ID <= UserData.Level;

    private static List<Zone> Load()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Load));
        log.Begin();
        var zones = Scenes.FindAll<Zone>();
        zones.ForEach(zone => zone.Load());
        // The order matters to FirstOf, which stops at the first hit: the zone with the lowest ID
        // wins.
        zones.Sort((a, b) => a.ID.CompareTo(b.ID));
        // At player level 4 the locked zones 2, 3 and 4 are opened here and zone 5 stays locked.
        // They get the analytics report but no opening sequence.
        foreach (var zone in zones.Where(IsOverdue))
        {
            zone.IsLock = false;
            AnalyticsHelper.SendOpendZone(zone.ID);
        }
        log.End();
        return zones;
    }

    /// <summary>
    /// Warns when Init has not run, unlike the methods that go through Zones, where a missing list
    /// passes silently.
    /// </summary>
    private void ForEachZone(string operation, Action<Zone> action)
    {
        if (_zones is null)
            Log.Warning($"[ZoneManager] - [{operation}] _zones이/가 null입니다.");
        else
            _zones.ForEach(action);
    }

    private T? FirstOf<T>(Func<Zone, T?> lookUp)
        where T : class => Zones.Select(lookUp).OfType<T>().FirstOrDefault();

    private Zone? Find(int level) => Zones.Find(zone => zone.ID == level);

    private Zone? FindOrWarn(int level, string missing = "Zone이/가")
    {
        var zone = Find(level);
        if (zone is null)
            Log.Warning($"{UNLOCK_TAG}{level}의 {missing} null입니다.");
        return zone;
    }

    private Zone? FindStoneZone() => FindOrWarn(FIXED_LEVEL_MAIN_QUEST, "Zone의 Cameara Transform이");
}
