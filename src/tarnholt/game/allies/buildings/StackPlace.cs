/*
 * Piles items on a set of points in turn and keeps a count per type. Push picks the next point,
 * books the item, raises the status event and then lands the item at once or after a flight, so
 * the counts include items still in the air. The item list, the next heights and the point index
 * must agree with one another; Relay rebuilds the last two from the list. Set the points before
 * calling Init, which sizes the heights to them, and note that Push does nothing until then.
 */
namespace Tarnholt;

/// <summary>A spot that piles items on its points, one point after the other, and hands them back on request.</summary>
public sealed partial class StackPlace : Component
{
    private static readonly ColliderRegistry<StackPlace> _identifierDict = new();

    internal int _maximumCountByPoint = 50;
    internal bool _useOverStacking = false;
    internal Collider? _col = null;
    internal List<Transform?> _points = [];
    internal float _stackBezierHeightOffset = 5;
    internal float _stackTimeLength = 0.25f;
    internal Curve _stackCurve = Curve.Linear();

    private readonly List<Item> _stackingList = [];
    /// <summary>
    /// The world height at which the next item on each point will lie, one entry per point.
    /// </summary>
    private readonly List<float> _nextStackedHeightList = [];
    private readonly Dictionary<EItemType, StackingInfo> _stackingInfos = [];
    /// <summary>
    /// The point that took the last item, or -1 when nothing has been laid since a reset.
    /// </summary>
    private int _targetPointIndex = -1;
    private Action? _onChangeStatus;

    public event Action? OnChangeStatus
    {
        add => _onChangeStatus += value;
        remove => _onChangeStatus -= value;
    }

    public bool IsValid { get; private set; }

    public static StackPlace? Identify(Collider? collider) => _identifierDict.Find(collider);

    public void Init()
    {
        // The order matters: Clear empties the height list, and Relay refills it with one entry
        // per point, which Push then indexes.
        Clear();
        Relay();
        _identifierDict.Add(_col, this);
        IsValid = true;
    }

    public void Release()
    {
        StopAllRoutines();
        _identifierDict.Remove(_col);
        Clear();
        IsValid = false;
    }

    public void Push(Item? item, int amount, bool immediate)
    {
        if (!IsValid)
            return;
        if (!item.IsLive())
        {
            Log.Warning("[StackPlace - Push] Item is null !");
            return;
        }

        // Only a preview of the next point; the field moves when the item is really piled. With 3
        // points, -1 gives 0 and 2 wraps round to 0.
        var index = _targetPointIndex + 1 < _points.Count ? _targetPointIndex + 1 : 0;
        if (!_points.TryGetValue(index, out var point) || point is null)
        {
            Log.Warning($"[StackPlace - Push] {Object.Name}'s Points is invalid !");
            return;
        }

        item.Transform.SetParent(point);
        item.SetStackState(isStack: true, canAbsorb: true);
        if (!_stackingInfos.TryGetValue(item.ItemType, out var info))
            _stackingInfos[item.ItemType] = info = new StackingInfo { ItemType = item.ItemType };
        if (amount != 0)
            info.Amount.Add(amount);

        // With 50 per point and 4 points, the 201st item is over. It is counted only if
        // over-stacking is on, and in either case Land returns it instead of leaving it on the
        // pile.
        var isOver = _stackingList.Count >= _maximumCountByPoint * _points.Count;
        // Read before the height grows, so the item lies on the pile and not one step above it.
        var target = point.Position with { Y = _nextStackedHeightList[index] };
        if (!isOver)
        {
            _stackingList.Add(item);
            _targetPointIndex = index;
            _nextStackedHeightList[index] += item.StackIntervalHeight;
        }
        else if (_useOverStacking)
            info.OverStackingCount++;

        if (!isOver || _useOverStacking)
        {
            info.TotalStackingCount++;
            _onChangeStatus?.Invoke();
        }

        if (immediate)
            Land(item, target, isOver);
        else
            StartRoutine(Co_Push(item, target, isOver));
    }

    public void ImmediatePush(EItemType type, int amount, int count)
    {
        for (var i = 0; i < count; i++)
            Push(TakeFromPool(type), amount, immediate: true);
    }

    /// <summary>
    /// Includes the surplus, which CopyStackingTypesTo leaves out because it reads the piled items,
    /// in list order.
    /// </summary>
    public int GetStackingCountAbout(EItemType type) => _stackingInfos.GetValueOrDefault(type)?.TotalStackingCount ?? 0;

    public int GetStackingCountAbout(IEnumerable<EItemType> types) => types.Sum(GetStackingCountAbout);

    public void CopyStackingTypesTo(List<EItemType> types)
    {
        types.Clear();
        types.AddRange(_stackingList.Select(item => item.ItemType));
    }

    private static Item? TakeFromPool(EItemType type) =>
        IngameObjectPool.Get(ObjectHelper.ConvertToIngameObjectType(type)) as Item;

    private IEnumerator Co_Push(Item item, Vector3 target, bool isOver)
    {
        var control = ArcFlight.Apex(item.Transform.Position, target, _stackBezierHeightOffset);
        yield return new ArcFlight(item.Transform, control).To(target, Transform, _stackCurve, _stackTimeLength);
        Land(item, target, isOver);
    }

    private void Land(Item item, Vector3 target, bool isOver)
    {
        item.Transform.Position = target;
        item.Transform.Rotation = Transform.Rotation;
        item.Transform.LocalScale = Vector3.One;
        if (isOver)
            item.Return();
    }

    /// <summary>Piles the items up afresh, closing the gaps left by those taken out.</summary>
    private void Relay()
    {
        _nextStackedHeightList.Clear();
        _nextStackedHeightList.AddRange(_points.Select(point => point?.Position.Y ?? 0));
        _targetPointIndex = -1;
        foreach (var item in _stackingList)
        {
            // A dead item or a missing point still uses up its turn, so the index ends on the
            // point that belongs to the last entry, where Pop looks for it.
            _targetPointIndex = (_targetPointIndex + 1) % _points.Count;
            if (!item.IsLive() || _points[_targetPointIndex] is not { } point)
                continue;

            item.Transform.Position = point.Position with { Y = _nextStackedHeightList[_targetPointIndex] };
            _nextStackedHeightList[_targetPointIndex] += item.StackIntervalHeight;
        }
    }

    private void Clear()
    {
        _targetPointIndex = -1;
        _stackingList.Clear();
        _nextStackedHeightList.Clear();
        _stackingInfos.Clear();
    }

    /// <summary>How many items of one type were handed in; those beyond the piles' room are only counted.</summary>
    public sealed class StackingInfo
    {
        public EItemType ItemType { get; init; } = EItemType.Unknown;
        public int TotalStackingCount { get; set; }
        /// <summary>
        /// A part of TotalStackingCount, not an addition to it: 53 in total with 3 over means 50 in
        /// the piles.
        /// </summary>
        public int OverStackingCount { get; set; }
        public List<int> Amount { get; } = [];

        public void Reset()
        {
            TotalStackingCount = 0;
            OverStackingCount = 0;
            Amount.Clear();
        }
    }
}
