/*
 * Wraps an ObjectPool and keeps the scene hierarchy in step with it: Get detaches and activates a
 * copy, Return reattaches and deactivates it. Init must run before Get, and Release allows a later
 * Init to build a new pool.
 */
namespace Tarnholt;

/// <summary>Owns the pool of copies of one template: idle ones lie inactive below it, taken ones at the scene root.</summary>
public abstract class ObjectPoolElement<T> : Component
    where T : Component, IPoolObject
{
    internal T _prefab = null!;
    internal int _capacity = 20;

    private ObjectPool<T>? _pool;

    public void Init()
    {
        if (_pool is not null)
            Log.Info("[ObjectPoolElement] - [Init] 이미 Pool 인스턴스 존재합니다.");
        else
            _pool = new ObjectPool<T>(_prefab, OnGenerate, _capacity);
    }

    public void Release()
    {
        // Copies in use are brought back first, so that clearing reaches them as well.
        _pool?.ReturnAll();
        _pool?.Clear();
        _pool = null;
    }

    public T? Get()
    {
        // Empty before Init, after Release, or when OnGenerate could not make a copy.
        if (_pool?.Get(increaseCapacity: true) is not { } poolObject)
        {
            Log.Error("[ObjectPoolElement] - [Get] poolObject가 null입니다.");
            return null;
        }

        // Without a parent, the copy no longer follows this element's transform.
        poolObject.Transform.SetParent(null);
        poolObject.Object.SetActive(true);
        return poolObject;
    }

    public void Return(T poolObject)
    {
        poolObject.Transform.SetParent(Transform);
        _pool?.Return(poolObject);
        poolObject.Object.SetActive(false);
    }

    private T? OnGenerate(T? prefab)
    {
        if (prefab.IsLive())
            return Template.Instantiate(prefab, Transform);

        Log.Error("[ObjectPoolElement] - [OnGenerate] prefab이 null입니다.");
        return null;
    }
}
