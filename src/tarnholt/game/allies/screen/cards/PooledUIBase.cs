namespace Tarnholt;

/// <summary>A pooled cell of the ally screen, shown while it is in use.</summary>
public abstract class PooledUIBase : UIBase, IPoolObject
{
    internal RectTransform RTF_Self = null!;

    [Transient]
    public IPoolBase? OwnPool { get; set; }

    public void OnGet() => Object.SetActive(true);

    public void OnReturn() => Object.SetActive(false);

    void IPoolObject.OnGenerate() { }

    void IPoolObject.OnTerminate() { }
}
