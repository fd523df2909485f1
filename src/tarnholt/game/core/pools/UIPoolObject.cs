namespace Tarnholt;

/// <summary>The base of pooled interface elements: floating texts and enemy panels.</summary>
public class UIPoolObject : Component, IPoolObject
{
    internal EUIPoolType _type = EUIPoolType.Unknown;

    [Transient]
    public IPoolBase? OwnPool { get; set; }

    public virtual void OnGenerate() { }

    public virtual void OnGet() { }

    public virtual void OnReturn() { }

    void IPoolObject.OnTerminate() { }
}
