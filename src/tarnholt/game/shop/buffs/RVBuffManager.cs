/*
 * Runs timed multipliers that a player starts by watching a video or by taking a free one. Init
 * comes first: it starts a per-frame updater, loads the stored end times and builds one buff for
 * each accepted data row. Later calls look buffs up by id and hand the work to them. Each buff is
 * given OnActivateBuff and OnDeactivateBuff, which update the multiplier, the views, the stored
 * record and the outside listeners, in that order. CheckBuffTime ends buffs whose time has passed.
 */
namespace Tarnholt;

/// <summary>Starts, ends and saves the rewarded-video buffs, and keeps the multiplier of each buff type.</summary>
public static partial class RVBuffManager
{
    /// <summary>
    /// The upper bound when a rate is taken off; int.MaxValue becomes 2147483648 as a float, one
    /// above the int range.
    /// </summary>
    private const float MAX_BUFF_VALUE = int.MaxValue;

    private static readonly LogClassPrinter _logPrinter = new(nameof(RVBuffManager), "#6b8e23");
    /// <summary>
    /// Holds the same instances as the ordered list below, so the two must be filled together: this
    /// one serves lookups by id, the other the frame loop.
    /// </summary>
    private static readonly Dictionary<int, IRVBuff> _rvBuffDictById = [];
    private static readonly SortedList<int, IRVBuff> _rvBuffListInOrder = [];

    private static bool _isInited;
    private static RVBuffUserData? _rvBuffUserData;
    /// <summary>
    /// Null until Init builds the buffs. A stored value is 1 plus the rates of the running buffs of
    /// that type.
    /// </summary>
    private static Dictionary<ERVBuffType, float>? _buffValueDict;
    private static ActivateBuff? _onActivateBuffCallBack;
    private static DeactivateBuff? _onDeactivateBuffCallBack;

    /// <summary>Whether the player has yet to take their first buff, which is free and has a tutorial.</summary>
    internal static bool IsFirstBuff => EventCollector.GetEventCount(GlobalEventType.ActivateBuff) <= 0;

    public static void Init()
    {
        if (_isInited)
            return;

        var updater = new SceneObject("RV_BUFF_MANAGER").Add<Updater>();
        updater.Init(CheckBuffTime);
        Scenes.KeepAlive(updater.Object);

        _rvBuffUserData = new RVBuffUserData();
        _rvBuffUserData.Load();
        // Needs the loaded record, from which it takes the end time of each buff that was still
        // running.
        CreateRVBuffInsts(_rvBuffUserData);
        CreateView();
        _isInited = true;
    }

    public static void Save() => _rvBuffUserData?.Save();

    /// <summary>The multiplier of a type, which is never below 1.</summary>
    public static float GetBuffValue(ERVBuffType type) =>
        Store() is { } values ? MathF.Max(values.GetValueOrDefault(type), 1) : 1;

    public static IRVBuff? GetRVBuff(int buffId) => Find(buffId, nameof(GetRVBuff));

    /// <summary>
    /// The subtraction is lifted, so an unknown id gives null and then 0. An end time of 130 at
    /// clock 100 gives 30; past the end the result is negative.
    /// </summary>
    public static float CalRemainingBuffTime(int buffId) =>
        Find(buffId, nameof(CalRemainingBuffTime))?.EndTime - (float)Clock.Time ?? 0;

    public static void ActivateBuff(int buffId)
    {
        if (Find(buffId, nameof(ActivateBuff)) is not { } buff)
            return;

        // Read before Activate, which may change the flag.
        var isRestart = buff.IsActivated;
        buff.Activate();
        // A restart overwrites the stored end time here, because AddActivatedBuff keeps the old
        // one for an id it already holds.
        if (isRestart && buff.IsSustainable)
            _rvBuffUserData?.UpdateEndTime(buffId, buff.EndTime);
    }

    public static void DeactivateBuff(int buffId) => Find(buffId, nameof(DeactivateBuff))?.Deactivate();

    /// <summary>
    /// An unknown id stops here before the readiness check, so it leaves a log line and no toast.
    /// The buff starts only in the callback, which RewardedVideoFlow runs once the video is
    /// rewarded.
    /// </summary>
    public static void PlayRV(int buffId)
    {
        if (Find(buffId, nameof(PlayRV)) is null || !RewardedVideoFlow.CheckReady())
            return;

        RewardedVideoFlow.Show(
            ERewardedPlacement.BuffRV,
            () =>
            {
                ActivateBuff(buffId);
                AudioHelper.PlaySFX(AudioName.Heal_3);
            }
        );
    }

    public static void RegisterOnActivateBuffCallBack(ActivateBuff listener) => _onActivateBuffCallBack += listener;

    public static void UnregisterOnActivateBuffCallBack(ActivateBuff listener) => _onActivateBuffCallBack -= listener;

    public static void RegisterOnDeactivateBuffCallBack(DeactivateBuff listener) =>
        _onDeactivateBuffCallBack += listener;

    public static void UnregisterOnDeactivateBuffCallBack(DeactivateBuff listener) =>
        _onDeactivateBuffCallBack -= listener;

    private static void CreateRVBuffInsts(RVBuffUserData saved)
    {
        _buffValueDict = [];
        foreach (var data in RVBuffData.GetRVBuffList())
        {
            // Both keys are checked before either Add, since Add throws on a repeated key and the
            // two collections would then differ.
            if (_rvBuffDictById.ContainsKey(data.id) || _rvBuffListInOrder.ContainsKey(data.order))
            {
                _logPrinter.Error(nameof(CreateRVBuffInsts), $"Duplicate id({data.id}) or order({data.order}).");
                break;
            }

            var buff = new RVBuffInst(data);
            // Arguments are evaluated from left to right, so TryGetEndTime has set endTime before
            // it is passed on; it is 0 when nothing was stored.
            buff.Init(saved.TryGetEndTime(data.id, out var endTime), endTime, OnActivateBuff, OnDeactivateBuff);
            _rvBuffDictById.Add(data.id, buff);
            _rvBuffListInOrder.Add(data.order, buff);
            // A buff restored as running puts its rate into the multiplier here.
            if (buff.IsActivated)
                AddBuff(buff.BuffType, buff.RateValue);
        }

        // Drops stored entries whose id has no buff or whose buff did not come back as active.
        saved.KeepOnly(id => _rvBuffDictById.GetValueOrDefault(id) is { IsActivated: true });
    }

    private static void CheckBuffTime()
    {
        for (var i = 0; i < _rvBuffListInOrder.Count; i++)
        {
            var buff = _rvBuffListInOrder.GetValueAtIndex(i);
            // The comparison is strict, so a buff whose end time equals the clock runs on until a
            // later frame. Permanent buffs are left out.
            if (buff is { IsActivated: true, IsPermanant: false } && buff.EndTime < (float)Clock.Time)
                DeactivateBuff(buff.BuffId);
        }

        // Comes after the expiry pass, so the times are redrawn once this frame's endings are
        // handled.
        if (_rVBuffPopupView.IsLive())
            _rVBuffPopupView.RefreshBuffTime();
    }

    private static void OnActivateBuff(int buffId, ERVBuffType type, float rate, float endTime, bool isSustainable)
    {
        AddBuff(type, rate);
        ShowActivation(buffId, true);
        if (isSustainable)
            _rvBuffUserData?.AddActivatedBuff(buffId, endTime);
        // Listeners are called last and so find the multiplier and the stored record already up to
        // date.
        _onActivateBuffCallBack?.Invoke(buffId, type, rate, endTime, isSustainable);
    }

    private static void OnDeactivateBuff(int buffId, ERVBuffType type, float rate, bool isSustainable)
    {
        RemoveBuff(type, rate);
        ShowActivation(buffId, false);
        if (isSustainable)
            _rvBuffUserData?.RemoveActivatedBuff(buffId);
        _onDeactivateBuffCallBack?.Invoke(buffId, type, rate, isSustainable);
    }

    /// <summary>
    /// Rates add up and do not compound: a type with no entry starts at 1, so rates of 0.5 and 0.25
    /// give 1.5 and then 1.75.
    /// </summary>
    private static void AddBuff(ERVBuffType type, float value)
    {
        if (Store() is { } values)
            values[type] = values.GetValueOrDefault(type, 1) + value;
    }

    private static void RemoveBuff(ERVBuffType type, float value)
    {
        if (Store() is not { } values)
            return;

        // Undoes AddBuff: 1.75 less 0.5 leaves 1.25. The floor of 1 keeps rounding errors from
        // pushing the value below no bonus. The entry stays in the dictionary after its last buff
        // ends.
        if (values.TryGetValue(type, out var current))
            values[type] = Scalar.Clamp(current - value, 1, MAX_BUFF_VALUE);
        else
            _logPrinter.Warning(nameof(RemoveBuff), $"Cannot find buff value (type : {type})");
    }

    // A missing store is reported under the name of the operation that fills it, whoever asked.
    private static Dictionary<ERVBuffType, float>? Store()
    {
        if (_buffValueDict is null)
            Log.Error($"[{nameof(AddBuff)}] _buffValueDict is null.");
        return _buffValueDict;
    }

    /// <summary>
    /// Logs a miss under the caller's name and returns null, which each caller has to handle.
    /// </summary>
    private static IRVBuff? Find(int buffId, string funcName)
    {
        if (!_rvBuffDictById.TryGetValue(buffId, out var buff))
            _logPrinter.Warning(funcName, $"Cannot find RV Buff (id : {buffId})");
        return buff;
    }

    /// <summary>
    /// Lets a static class take part in the frame loop by passing each frame on to one delegate.
    /// </summary>
    private sealed class Updater : Component
    {
        private Action? _onUpdate;

        public void Init(Action onUpdate) => _onUpdate = onUpdate;

        protected override void OnFrame() => _onUpdate?.Invoke();
    }
}
