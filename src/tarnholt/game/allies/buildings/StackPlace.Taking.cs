/*
 * Takes items back out of the stack, singly or in bulk, and hands them to the caller. A single
 * take first uses up the type's surplus that was only counted, giving a pooled item and leaving
 * the piles alone. Bulk takes return the piled items together with the full count, surplus
 * included, and reset the type's record. Pop steps the pile state back by itself, while the other
 * methods that remove piled items call Relay to close the gaps.
 */
namespace Tarnholt;

public sealed partial class StackPlace
{
    /// <summary>Takes the item on top.</summary>
    public Item? Pop()
    {
        if (_stackingList is not [.., var top])
            return null;

        if (!top.IsLive() || !_stackingInfos.TryGetValue(top.ItemType, out var info))
        {
            Log.Warning($"[StackPlace - Pop] Item is {(top.IsLive() ? "invalid" : "null")} !");
            _stackingList.RemoveAt(_stackingList.Count - 1);
            return null;
        }

        info.TotalStackingCount--;
        if (info.OverStackingCount > 0)
            return PopOverStacked(info);

        // The top item lies on the current point, so its height comes off there before the index
        // steps back. Adding Count keeps the remainder from going negative: with 3 points, index 0
        // gives 2, after which Push starts at 0 again.
        _nextStackedHeightList[_targetPointIndex] -= top.StackIntervalHeight;
        _targetPointIndex = (_targetPointIndex + _points.Count - 1) % _points.Count;
        _stackingList.RemoveAt(_stackingList.Count - 1);
        _onChangeStatus?.Invoke();
        return top;
    }

    /// <summary>Takes the topmost item of a type.</summary>
    public Item? PopAbout(EItemType type)
    {
        // The empty check also guards PopOverStacked, which reads the last piled item.
        if (_stackingList.Count == 0 || FindStocked(type, nameof(PopAbout)) is not { } info)
            return null;

        info.TotalStackingCount--;
        if (info.OverStackingCount > 0)
            return PopOverStacked(info);
        if (TakeOut(type, limit: 1, nameof(PopAbout)) is not [var item])
            return null;

        Relay();
        _onChangeStatus?.Invoke();
        return item;
    }

    public PopAllInfo_AboutItemType PopAllAbout(EItemType type)
    {
        if (FindStocked(type, nameof(PopAllAbout)) is not { } info)
            return new(EItemType.Unknown, [], 0, []);

        var items = TakeOut(type, limit: int.MaxValue, nameof(PopAllAbout));
        // The amounts are copied because Reset clears that list in place. For 50 piled items and 3
        // surplus, the result holds 50 items and a total of 53.
        var result = new PopAllInfo_AboutItemType(type, items, info.TotalStackingCount, [.. info.Amount]);
        info.Reset();
        Relay();
        _onChangeStatus?.Invoke();
        return result;
    }

    public PopAllInfo PopAll()
    {
        var result = new PopAllInfo([], [], []);
        foreach (var info in _stackingInfos.Values.Where(info => info.TotalStackingCount > 0))
        {
            result.StackingCountInfos.Add((info.ItemType, info.TotalStackingCount));
            result.Amounts.AddRange(info.Amount);
            info.Reset();
        }
        if (result.StackingCountInfos.Count == 0)
            return result;

        result.StackingList.AddRange(_stackingList);
        _stackingList.Clear();
        Relay();
        _onChangeStatus?.Invoke();
        return result;
    }

    private StackingInfo? FindStocked(EItemType type, string caller)
    {
        // A known type that has run out is refused quietly; one without a record is logged.
        if (_stackingInfos.TryGetValue(type, out var info))
            return info.TotalStackingCount > 0 ? info : null;

        Log.Warning($"[StackPlace - {caller}] Item is invalid !");
        return null;
    }

    private List<Item> TakeOut(EItemType type, int limit, string caller)
    {
        var taken = new List<Item>();
        // Runs from the top down, so a removal does not shift the entries still to be visited, and
        // the result lists the topmost item first. Dead entries are logged and stay in the list.
        for (var i = _stackingList.Count - 1; i >= 0 && taken.Count < limit; i--)
        {
            if (!_stackingList[i].IsLive())
                Log.Warning($"[StackPlace - {caller}] StackingList[{i}] is null !");
            else if (_stackingList[i].ItemType == type)
            {
                taken.Add(_stackingList[i]);
                _stackingList.RemoveAt(i);
            }
        }
        return taken;
    }

    /// <summary>Gives a fresh item in place of one that was only counted; the piles stay as they are.</summary>
    private Item? PopOverStacked(StackingInfo info)
    {
        if (TakeFromPool(info.ItemType) is not { } item)
            return null;

        info.OverStackingCount--;
        _onChangeStatus?.Invoke();
        // The new item takes the pose of the top one, so it seems to come off the pile.
        var top = _stackingList[^1].Transform;
        item.Transform.Position = top.Position;
        item.Transform.Rotation = top.Rotation;
        item.Transform.LocalScale = top.LocalScale;
        return item;
    }

    /// <summary>Everything of one type that a spot held.</summary>
    public sealed record PopAllInfo_AboutItemType(
        EItemType Type,
        List<Item> StackingList,
        int TotalStackingCount,
        List<int> Amounts
    );

    /// <summary>Everything that a spot held.</summary>
    public sealed record PopAllInfo(
        List<Item> StackingList,
        List<(EItemType Type, int TotalStackingCount)> StackingCountInfos,
        List<int> Amounts
    );
}
