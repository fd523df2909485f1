/*
 * Shows the team as a row of pooled slot views. Init stores the slots and allies and creates the
 * pool; Refresh then gives each slot a view, looks up its ally and numbers the views in the order
 * of the slots. A view stays with its slot between refreshes. Presses come back through
 * OnPressSlot with the slot and its ally.
 */
namespace Tarnholt;

/// <summary>The strip of the team's slots.</summary>
public sealed class AllyTeamView : UIBase
{
    internal int _capacity = 6;
    internal Transform _root = null!;
    internal AllySlotView _origin = null!;

    private readonly Dictionary<IAllySlotInst, AllySlotView> _activeDict = [];
    private Action<IAllySlotInst, IAllyInst?>? _evtPressSlot;
    private IReadOnlyDictionary<int, IAllySlotInst>? _slots;
    private IReadOnlyDictionary<int, IAllyInst>? _allySet;
    private ObjectPool<AllySlotView>? _pool;

    public void Init(
        IReadOnlyDictionary<int, IAllySlotInst>? slots,
        IReadOnlyDictionary<int, IAllyInst>? allySet,
        Action<IAllySlotInst, IAllyInst?>? onPressSlot
    )
    {
        if (slots is null || allySet is null)
        {
            Log.Error("");
            return;
        }

        _slots = slots;
        _allySet = allySet;
        _evtPressSlot = onPressSlot;
        _pool = new(_origin, _root, view => view.Init(OnPressSlot), _capacity);
    }

    public void Refresh()
    {
        if (_slots is null || _allySet is null)
        {
            Log.Error($"[AllyTeamView - Refresh] {(_slots is null ? "슬롯" : "동료")} 데이터가 존재하지 않습니다.");
            return;
        }

        var position = 0;
        foreach (var slot in _slots.Values)
        {
            // A known slot keeps its view and a new one takes a view from the pool. If the pool
            // gives none, the slot is skipped without using up a position, so the numbering has no
            // gap.
            if ((_activeDict.GetValueOrDefault(slot) ?? _pool?.Get(increaseCapacity: true)) is not { } view)
                continue;

            _activeDict[slot] = view;
            // A slot whose AllyID is not in the set gets null, which its view accepts as long as
            // the slot is locked or unequipped.
            view.Refresh(_allySet.GetValueOrDefault(slot.AllyID), slot);
            view.Transform.SiblingIndex = position++;
        }
    }

    public void OnPressSlot(IAllySlotInst slot, IAllyInst? ally) => _evtPressSlot?.Invoke(slot, ally);

    /// <summary>
    /// Gives null for a slot that has no view yet, so Refresh has to run first.
    /// </summary>
    public OnboardingInfo? Onboarding_SlotView(IAllySlotInst slot) =>
        _activeDict.GetValueOrDefault(slot)?.Onboarding_GetInfo();
}
