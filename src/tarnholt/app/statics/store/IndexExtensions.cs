namespace Quorvane.Statics;

/// <summary>What the record types' own indexes have in common.</summary>
internal static class IndexExtensions
{
    /// <summary>The group under a key, made empty on first use.</summary>
    public static TGroup GetOrAdd<TKey, TGroup>(this IDictionary<TKey, TGroup> index, TKey key)
        where TGroup : new()
    {
        if (!index.TryGetValue(key, out var group))
            index[key] = group = new TGroup();
        return group;
    }

    /// <summary>The first of the sorted steps that lies beyond the target, or the last step when none does.</summary>
    public static T NextAbove<T>(this SortedSet<T> steps, T target)
        where T : struct, IComparable<T>
    {
        foreach (var step in steps)
        {
            if (step.CompareTo(target) > 0)
                return step;
        }
        return steps.Max;
    }
}
