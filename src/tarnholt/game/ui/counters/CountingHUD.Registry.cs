namespace Tarnholt;

public abstract partial class CountingHUD<TValue, TCount>
{
    private static Dictionary<Type, HUDInfos>? _hudDict;

    private HUDInfos? _classInfos;

    public static HUDInfos? AddGetHUDInfos(Type key)
    {
        if (_hudDict is null)
            return null;
        if (!_hudDict.TryGetValue(key, out var infos))
            _hudDict[key] = infos = new HUDInfos();
        return infos;
    }

    /// <summary>The most recently enabled counter of a class: the only one that counts up.</summary>
    public static CountingHUD<TValue, TCount>? GetFocusedHUD(Type key) => AddGetHUDInfos(key)?.List.LastOrDefault();

    /// <summary>Refreshes a class's counters, unless forced at most once a frame; a later value waits for the next.</summary>
    public static void RefreshAll(Type key, TValue value, bool force)
    {
        if (AddGetHUDInfos(key) is not { } infos)
            return;
        if (!force && infos.LastRefreshFrame == Clock.FrameCount)
        {
            // Every enabled counter reports the same change, so a repeated value is nothing to come back to.
            infos.DeferredValue = value == infos.LastValue ? null : value;
            return;
        }

        (infos.LastRefreshFrame, infos.LastValue, infos.DeferredValue) = (Clock.FrameCount, value, null);
        var useSkipAnim = false;
        for (var i = infos.List.Count - 1; i >= 0; i--)
        {
            if (!infos.List[i].IsLive())
                continue;
            infos.List[i].OnRefresh(value, useSkipAnim);
            useSkipAnim = true;
        }
    }

    public void RefreshAll_CurrentType(TValue value) => RefreshAll(GetType(), value, force: false);

    protected sealed override void OnLateFrame()
    {
        if (_classInfos?.DeferredValue is { } value)
            RefreshAll_CurrentType(value);
    }

    private void JoinClass()
    {
        _hudDict ??= [];
        _classInfos = AddGetHUDInfos(GetType());
        _classInfos?.List.Add(this);
    }

    private void LeaveClass()
    {
        _classInfos?.List.Remove(this);
        // With nobody listening, a waiting value would go stale.
        if (_classInfos is { List.Count: 0 })
            _classInfos.DeferredValue = null;
    }

    /// <summary>The enabled counters of one class, in the order of their enabling.</summary>
    public sealed class HUDInfos
    {
        public int LastRefreshFrame { get; set; }
        public List<CountingHUD<TValue, TCount>> List { get; } = [];
        internal TValue LastValue { get; set; }
        internal TValue? DeferredValue { get; set; }
    }
}
