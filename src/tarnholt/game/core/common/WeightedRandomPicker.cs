/*
 * Keeps weights by item in a dictionary and, beside it, their running sum; the two must change
 * together. Add and ModifyWeight store through SetWeight, while Remove and Clear adjust the sum
 * themselves, and a rejected call logs an error and leaves both untouched. RandomPick scales a
 * random fraction by the sum and walks the dictionary to that position.
 */
namespace Tarnholt.Common;

/// <summary>Draws one of its items, each with a chance in proportion to its weight.</summary>
public sealed class WeightedRandomPicker<T>
    where T : notnull
{
    private static readonly LogClassPrinter _log = new("WeightedRandomPicker", "acs463");

    private readonly Dictionary<T, double> _dict = [];
    private readonly Random _randInst = new(Rng.Range(0, int.MaxValue));
    private double _sumOfWeights;

    public void Add(T item, double weight)
    {
        if (_dict.ContainsKey(item))
            _log.Error(nameof(Add), $"item({item})은 이미 포함되어있습니다.");
        else if (weight < 0)
            _log.Error(nameof(Add), $"가중치({weight})를 0보다 작게 둘 수 없습니다.");
        else
            SetWeight(item, weight);
    }

    public void ModifyWeight(T item, double weight)
    {
        if (!_dict.ContainsKey(item))
            _log.Error(nameof(ModifyWeight), $"item({item})은 포함되어있지 않습니다.");
        else if (weight < 0)
            _log.Error(nameof(ModifyWeight), $"가중치({weight})를 0보다 작게 수정할 수 없습니다.");
        else
            SetWeight(item, weight);
    }

    public void Remove(T item)
    {
        if (_dict.Remove(item, out var weight))
            _sumOfWeights -= weight;
        else
            _log.Error(nameof(Remove), $"item({item})은 포함되어 있지 않습니다.");
    }

    public void Clear()
    {
        _dict.Clear();
        _sumOfWeights = 0;
    }

    public T? RandomPick() => RandomPick(_randInst.NextDouble() * _sumOfWeights);

    /// <summary>The item at a position on the line of cumulative weights, or the nearest; none when nothing has weight.</summary>
    public T? RandomPick(double rand)
    {
        T? picked = default;
        var sum = 0.0;
        foreach (var (item, weight) in _dict)
        {
            if (weight <= 0)
                continue;
            // Set before the comparison, so that a position at or past the end still gives the
            // last weighted item. With weights A 1 and B 3, position 2 passes A's sum of 1 and
            // stops at B's 4.
            picked = item;
            sum += weight;
            if (rand < sum)
                break;
        }
        return picked;
    }

    private void SetWeight(T item, double weight)
    {
        // Adds only the difference, and a new item counts as 0 before: going from 2 to 5 raises
        // the sum by 3.
        _sumOfWeights += weight - _dict.GetValueOrDefault(item);
        _dict[item] = weight;
    }
}
