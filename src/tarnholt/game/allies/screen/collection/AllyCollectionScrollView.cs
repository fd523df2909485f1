/*
 * Keeps a pooled cell for each ally and a tail of empty ones. Init stores the ally set and builds
 * the pool, so it must come before Refresh. Refresh then matches the cells to the set as it
 * stands: it reuses cells, returns those of departed allies and renumbers the rest. A press
 * travels from the cell through OnPressCollectionCard to the stored callback.
 */
namespace Tarnholt;

/// <summary>The scrolling grid with a card for every kind of ally, padded with empty cells.</summary>
public sealed class AllyCollectionScrollView
    : AllyCollectionScrollView_Base,
        IAnimateView<AllyCollectionScrollView.EAnimationType>
{
    public enum EAnimationType
    {
        Default = 0,
        Show = 1,
        Hide = 2,
    }

    internal Transform _root = null!;
    internal int _capacity = 16;
    internal int _columnCount = 5;
    internal AllyCollectionCardView _origin = null!;

    private readonly Dictionary<IAllyInst, AllyCollectionCardView> _activeDict = [];
    private readonly List<AllyCollectionCardView> _emptyCards = [];
    private Action<IAllyInst?>? _evtPressCollectionCard;
    private IReadOnlyDictionary<int, IAllyInst>? _allySet;
    private ObjectPool<AllyCollectionCardView>? _pool;

    public void Init(IReadOnlyDictionary<int, IAllyInst>? allySet, Action<IAllyInst?>? onPress)
    {
        if (allySet is null)
        {
            Log.Error("");
            return;
        }

        _allySet = allySet;
        _evtPressCollectionCard = onPress;
        _pool?.Clear();
        _pool = new(_origin, _root, cell => cell.Init(OnPressCollectionCard), _capacity);
        // These cells came from the pool that was just cleared, so they must be forgotten too, or
        // Refresh would go on placing them.
        _activeDict.Clear();
        _emptyCards.Clear();
    }

    public void Refresh()
    {
        if (_allySet is null || _pool is null)
        {
            Log.Error("");
            return;
        }

        var position = 0;
        foreach (var ally in _allySet.Values)
        {
            if (!_activeDict.ContainsKey(ally) && _pool.Get(increaseCapacity: true) is { } fresh)
                _activeDict.Add(ally, fresh);
            // Positions rise from 0 with the allies first, so moving a cell does not disturb those
            // already placed.
            Place(_activeDict.GetValueOrDefault(ally), ally, position++);
        }
        // ToList takes a snapshot, so the removals do not touch the sequence being walked. Cells
        // go back before the padding below asks the pool for more.
        foreach (var gone in _activeDict.Keys.Except(_allySet.Values).ToList())
        {
            _activeDict.Remove(gone, out var cell);
            _pool.Return(cell);
        }

        // With 5 columns, 7 allies get 3 empty cells, and 10 allies get a further row of 5.
        var emptyCount = _columnCount - _allySet.Count % _columnCount;
        while (_emptyCards.Count < emptyCount && _pool.Get(increaseCapacity: true) is { } fresh)
            _emptyCards.Add(fresh);
        // Returns the cell at emptyCount, then removes that index: with 4 cells and 2 wanted,
        // index 2 goes twice.
        for (; _emptyCards.Count > emptyCount; _emptyCards.RemoveAt(emptyCount))
            _pool.Return(_emptyCards[emptyCount]);
        foreach (var cell in _emptyCards)
            Place(cell, null, position++);
    }

    public void OnPressCollectionCard(IAllyInst? ally) => _evtPressCollectionCard?.Invoke(ally);

    public OnboardingInfo? Onboarding_CollectionCardView(IAllyInst ally) =>
        _activeDict.GetValueOrDefault(ally)?.Onboarding_GetInfo();

    protected override void OnLateFrame() =>
        SR_ScrollView.Content.SetSize(Axis.Vertical, GLG_LayoutGroup.PreferredHeight);

    private static void Place(AllyCollectionCardView? cell, IAllyInst? ally, int position)
    {
        cell?.Refresh(ally);
        cell?.Transform.SiblingIndex = position;
    }
}
