namespace Tarnholt;

/// <summary>A single scene object that holds one pool element per listed type and is reached through static calls.</summary>
public abstract class PoolRegistry<TSelf, TType, TObject> : Component
    where TSelf : PoolRegistry<TSelf, TType, TObject>
    where TType : struct, Enum
    where TObject : Component, IPoolObject
{
    private static TSelf? _instance;

    private readonly Dictionary<TType, ObjectPoolElement<TObject>> _elements = [];

    protected static string Tag => $"[{typeof(TSelf).Name}] - ";

    protected abstract TType[] Types { get; }

    /// <summary>An active object at the scene root; an exhausted pool grows by one.</summary>
    public static TObject? Get(TType type) => FindElement(type, "OnGet")?.Get();

    public static void Return(TType type, TObject poolObject)
    {
        if (FindElement(type, "OnReturn") is not { } element)
            return;

        _instance?.Park(poolObject);
        element.Return(poolObject);
    }

    /// <summary>Destroys every pooled copy, those in use too.</summary>
    public static void Release()
    {
        if (!_instance.IsLive())
        {
            Log.Info(Tag + "[Release] 인스턴스 존재하지 않습니다.");
            return;
        }

        foreach (var element in _instance._elements.Values)
            element.Release();
        _instance._elements.Clear();
        _instance = null;
    }

    /// <summary>Builds the registry from its template, and each element from the one at the prefix and the type's name.</summary>
    protected static void Init(string path, string elementPrefix)
    {
        if (_instance.IsLive())
        {
            Log.Info(Tag + "[Init] 이미 인스턴스 존재합니다.");
            return;
        }
        if (Resources.Load<TSelf>(path) is not { } prefab)
        {
            Log.Error(Tag + "[Init] prefab이 존재하지 않습니다. Path : " + path);
            return;
        }

        _instance = Template.Instantiate(prefab);
        if (_instance.IsLive())
            _instance.OnInit(elementPrefix);
        else
            Log.Error(Tag + "[Init] 인스턴스 생성에 실패했습니다.");
    }

    /// <summary>Moves an object that is being given back out of the way.</summary>
    protected virtual void Park(TObject poolObject) { }

    private static ObjectPoolElement<TObject>? FindElement(TType type, string operation)
    {
        if (_instance.IsLive() && _instance._elements.TryGetValue(type, out var element))
            return element;

        Log.Error($"{Tag}[{operation}] {type}에 해당하는 element가 존재하지 않습니다.");
        return null;
    }

    private void OnInit(string elementPrefix)
    {
        foreach (var type in Types)
        {
            var path = elementPrefix + type;
            if (Resources.Load<ObjectPoolElement<TObject>>(path) is not { } prefab)
            {
                Log.Error(Tag + "[OnInit] prefab이 존재하지 않습니다. Path : " + path);
                return;
            }

            var element = Template.Instantiate(prefab, Transform);
            element.Init();
            _elements[type] = element;
        }
        Log.Info($"{Tag}Init {Types.Length}개 완료");
    }
}
