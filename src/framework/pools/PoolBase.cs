/*
 * Keeps items in use in a set and idle ones in a list that serves as a stack. Get moves an item
 * from the list to the set, or generates one while Count is below Capacity; Return moves it back,
 * and Terminate removes it. Each step calls the subclass hook and then, if the item is an
 * IPoolObject, the item's own notice. Exceptions from these are logged and not passed to the
 * caller.
 */
namespace Quorvane.Util;

/// <summary>A bounded pool that starts full and hands out the most recently returned item first.</summary>
public class PoolBase<T> : IPoolBase
    where T : class
{
    public const int Limit = 2147483591;

    private readonly HashSet<T> actives = [];
    private readonly List<T> inactives = [];
    private readonly Func<T, T?> generator;
    private readonly Action<T> terminator;

    public PoolBase(T origin, Func<T, T?>? generator, Action<T>? terminator, int capacity)
    {
        Origin = origin;
        this.generator = generator ?? throw new ArgumentException("PoolBase : generator is null");
        this.terminator = terminator ?? throw new ArgumentException("PoolBase : terminator is null");
        // Both calls run before the body of a subclass constructor, and Prepare reaches the
        // OnGenerate and OnReturn overrides, so those can rely only on fields with initialisers. A
        // capacity above Limit is refused by Resize, which leaves an empty pool of capacity 0.
        Resize(capacity);
        Prepare(capacity, increaseCapacity: true);
    }

    public T Origin { get; }
    public int Capacity { get; private set; }
    public int Count => ActiveCount + InactiveCount;
    public int ActiveCount => actives.Count;
    public int InactiveCount => inactives.Count;
    /// <summary>
    /// Counts idle items as well as room for new ones: with capacity 10, 3 in use and 2 idle, 7 are
    /// available and EmptyCount is 5.
    /// </summary>
    public int AvailableCount => Capacity - ActiveCount;
    public int EmptyCount => Capacity - Count;

    /// <summary>An idle or a new item, or null when the pool is exhausted and may not grow.</summary>
    public T? Get(bool increaseCapacity = false)
    {
        // Grows by one only when nothing is idle and no room is left. At Limit, Resize refuses and
        // Get gives null.
        if (inactives.Count == 0 && increaseCapacity && EmptyCount <= 0)
            Resize(Capacity + 1);

        var item =
            inactives.Count > 0 ? PopInactive()
            : EmptyCount > 0 ? Generate()
            : null;
        // Also reached when there was room but generating failed.
        if (item is null)
            return null;

        // Added before the notice, so an item that returns itself from OnGet is recognised as in
        // use.
        actives.Add(item);
        NotifyGet(item);
        return item;
    }

    public void Return(T? item)
    {
        // Leaving the active set is the test: a second Return of the same item, or a foreign item,
        // does nothing.
        if (item is null || !actives.Remove(item))
            return;

        // During the notice the item is in neither collection, so Get cannot hand it out before
        // its hooks have run.
        NotifyReturn(item);
        inactives.Add(item);
    }

    public void ReturnAll()
    {
        // A copy, because an item may return itself or another from its notice.
        foreach (var item in CloneActives())
            Return(item);
    }

    /// <summary>Removes an item from the pool for good.</summary>
    public void Terminate(T? item)
    {
        if (item is null)
            return;

        // An item in use hears OnReturn before OnTerminate; an idle one hears only OnTerminate.
        if (actives.Remove(item))
            NotifyReturn(item);
        else if (!inactives.Remove(item))
            return;
        NotifyTerminate(item);
    }

    public bool Contains(T? item) => item is not null && (actives.Contains(item) || inactives.Contains(item));

    /// <summary>Generates idle items ahead of need: all of them, or none when they do not fit.</summary>
    public void Prepare(int count, bool increaseCapacity = false)
    {
        if (count <= 0)
            return;
        // Adds the whole count, not just the shortfall: capacity 10 with 8 items and a count of 5
        // becomes 15, not 13.
        if (increaseCapacity && EmptyCount < count)
            Resize(Capacity + count);
        if (EmptyCount < count)
            return;

        if (inactives.Count + count > inactives.Capacity)
            inactives.Capacity = OptimalStorageSize(inactives.Count + count);
        for (var i = 0; i < count; i++)
        {
            // A failed item is skipped, so fewer than count may be added. Those that succeed pass
            // through the return hooks, which leaves them in the same condition as items that were
            // used and returned.
            if (Generate() is not { } item)
                continue;
            NotifyReturn(item);
            inactives.Add(item);
        }
    }

    /// <summary>Changes the capacity, but never to less than the items in use.</summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit)
        {
            Log.Info($"{nameof(Resize)} : {nameof(capacity)} greater than {nameof(Limit)}({capacity}/{Limit})");
            return;
        }
        // Ignored as a whole, not lowered part of the way: with 6 in use, Resize(4) changes
        // nothing.
        if (capacity < ActiveCount)
            return;

        var shrinks = capacity < Capacity;
        Capacity = capacity;
        if (!shrinks)
            return;

        // Only idle items are given up, the last returned first: with 3 in use and 5 idle, a
        // resize from 10 to 6 terminates two.
        while (Count > Capacity && inactives.Count > 0)
            NotifyTerminate(PopInactive());
        if (trimExcess)
            TrimExcess();
    }

    /// <summary>Terminates every item and keeps the capacity.</summary>
    public virtual void Clear(bool trimExcess = false)
    {
        foreach (var item in CloneActives())
            Terminate(item);

        // The list is emptied before the notices, so a hook that calls Get cannot receive an item
        // that is about to be terminated.
        var idle = CloneInactives();
        inactives.Clear();
        foreach (var item in idle)
            NotifyTerminate(item);

        if (trimExcess)
            TrimExcess();
    }

    /// <summary>
    /// This and GetInactives expose the live collections; loop over a clone when the loop moves
    /// items.
    /// </summary>
    public IEnumerable<T> GetActives() => actives;

    public IEnumerable<T> GetInactives() => inactives;

    public T[] CloneActives() => [.. actives];

    public T[] CloneInactives() => [.. inactives];

    /// <summary>Orders the idle items; the one that sorts last is handed out next.</summary>
    public void SortInactives(Comparison<T> comparison) => inactives.Sort(comparison);

    public void TrimExcess()
    {
        actives.TrimExcess();
        inactives.Capacity = OptimalStorageSize(inactives.Count);
    }

    /// <summary>
    /// An item of another type becomes null in the cast, which the typed methods ignore.
    /// </summary>
    bool IPoolBase.Contains(object? item) => Contains(item as T);

    void IPoolBase.Return(object? item) => Return(item as T);

    void IPoolBase.Terminate(object? item) => Terminate(item as T);

    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    /// <summary>
    /// Rounds up to a power of two, at least 4: 3 gives 4 and 9 gives 16. The upper clamp keeps the
    /// result within int.
    /// </summary>
    private static int OptimalStorageSize(int count) =>
        (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)count), 4u, Limit);

    private T PopInactive()
    {
        var item = inactives[^1];
        inactives.RemoveAt(inactives.Count - 1);
        return item;
    }

    private T? Generate()
    {
        T? item = null;
        try
        {
            item = generator(Origin);
            if (item is null)
                return null;

            (item as IPoolObject)?.OwnPool = this;
            OnGenerate(item);
            (item as IPoolObject)?.OnGenerate();
            return item;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The item is null here if the generator itself threw. Otherwise a later step failed,
            // and the finished item is disposed of instead of being lost.
            if (item is not null)
                NotifyTerminate(item);
            return null;
        }
    }

    private void NotifyGet(T item) =>
        Guarded(
            item,
            static (pool, item) =>
            {
                pool.OnGet(item);
                (item as IPoolObject)?.OnGet();
            }
        );

    private void NotifyReturn(T item) =>
        Guarded(
            item,
            static (pool, item) =>
            {
                pool.OnReturn(item);
                (item as IPoolObject)?.OnReturn();
            }
        );

    private void NotifyTerminate(T item)
    {
        // Each step has its own guard, so a failing hook cannot keep the terminator from running.
        // OwnPool is cleared after OnTerminate, which can still use it.
        Guarded(item, static (pool, item) => pool.OnTerminate(item));
        Guarded(item, static (_, item) => (item as IPoolObject)?.OnTerminate());
        Guarded(item, static (_, item) => (item as IPoolObject)?.OwnPool = null);
        Guarded(item, static (pool, item) => pool.terminator(item));
    }

    // A faulty hook must not leave an item half way between the active set and the idle list.
    private void Guarded(T item, Action<PoolBase<T>, T> notice)
    {
        try
        {
            notice(this, item);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
