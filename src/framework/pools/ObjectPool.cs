namespace Quorvane.Util;

/// <summary>A pool of copies of a template component; returned items are deactivated, and whoever gets one activates it.</summary>
public class ObjectPool<T> : PoolBase<T>
    where T : Component
{
    public ObjectPool(T origin, Func<T, T?>? generator, int capacity)
        : base(origin, generator, Terminator, capacity) { }

    public ObjectPool(T origin, Transform? initParent, int capacity)
        : this(origin, initParent, null, capacity) { }

    public ObjectPool(T origin, Transform? initParent, Action<T>? initializer, int capacity)
        : this(origin, template => Copy(template, initParent, initializer), capacity) { }

    // Set by an initialiser, because the base constructor already fills the pool through OnReturn.
    public bool InactiveObject { get; set; } = true;

    protected override void OnReturn(T item)
    {
        base.OnReturn(item);
        if (item.IsLive() && InactiveObject)
            item.Object.SetActive(false);
    }

    private static T Copy(T origin, Transform? parent, Action<T>? initializer)
    {
        var copy = Template.Instantiate(origin, parent);
        copy.Object.Name = origin.Object.Name;
        initializer?.Invoke(copy);
        return copy;
    }

    private static void Terminator(T item) => ObjectUtil.SafeDestroy(item);
}
