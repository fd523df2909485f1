/*
 * Filters the contacts of a trigger volume by layer, counts those inside and passes them on. An
 * admitted contact goes first to the subclass hook and then to the event subscribers, so a
 * subclass has reacted before its owner hears of it. Init, Show and Hide only call their hooks,
 * while Release also resets the count and drops the subscribers.
 */
namespace Tarnholt.Common;

/// <summary>Sits on a trigger volume and relays the contacts of the chosen layers to its owner as events.</summary>
public class TriggerReceiver : Component, ITriggerListener
{
    internal LayerMask _layerMask = 0;
    internal Transform? _transform = null;
    internal Collider? _col = null;

    /// <summary>
    /// Counts contacts, not characters: two admitted colliders of one character add two. Stay
    /// contacts leave it alone.
    /// </summary>
    private int _inCount;

    public event Action<Collider>? OnReceiveTriggerEnter;
    public event Action<Collider>? OnReceiveTriggerStay;
    public event Action<Collider>? OnReceiveTriggerExit;

    /// <summary>The relayed enter contacts minus the exit contacts.</summary>
    public int InCount => _inCount;

    public new Transform Transform => _transform ?? base.Transform;

    public void Init() => OnInit();

    /// <summary>
    /// Subscribers are gone afterwards, so an owner that uses the receiver again must subscribe
    /// again.
    /// </summary>
    public void Release()
    {
        _inCount = 0;
        OnReceiveTriggerEnter = null;
        OnReceiveTriggerStay = null;
        OnReceiveTriggerExit = null;
        OnRelease();
    }

    public void Show() => OnShow();

    public void Hide() => OnHide();

    /// <summary>Resizes a sphere volume; any other shape stays as it is.</summary>
    public void SetTriggerRange(float range) => (_col as SphereCollider)?.Radius = range;

    public void OnTriggerEnter(Collider other)
    {
        if (!Admits(other))
            return;

        // Changed before the hook and the event, so a handler that reads InCount finds this
        // contact included.
        _inCount++;
        OnTriggerEnterProcess(other);
        OnReceiveTriggerEnter?.Invoke(other);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!Admits(other))
            return;

        OnTriggerStayProcess(other);
        OnReceiveTriggerStay?.Invoke(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Admits(other))
            return;

        _inCount--;
        OnTriggerExitProcess(other);
        OnReceiveTriggerExit?.Invoke(other);
    }

    protected virtual void OnInit() { }

    protected virtual void OnRelease() { }

    protected virtual void OnTriggerEnterProcess(Collider other) { }

    protected virtual void OnTriggerStayProcess(Collider other) { }

    protected virtual void OnTriggerExitProcess(Collider other) { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>
    /// The live check comes first because the layer is read from the collider's object.
    /// </summary>
    private bool Admits(Collider? other) => other.IsLive() && _layerMask.HasLayer(other.Object.Layer);
}
