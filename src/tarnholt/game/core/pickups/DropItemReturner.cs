namespace Tarnholt;

/// <summary>A volume, such as the one under the world, that sends every pickup entering it back to its pool.</summary>
public sealed class DropItemReturner : Component
{
    internal TriggerReceiver? _triggerReceiver;

    protected override void OnCreated()
    {
        _triggerReceiver?.Init();
        _triggerReceiver?.OnReceiveTriggerEnter += other => Item.Identify(other)?.ReturnForced();
    }

    protected override void OnDestroyed()
    {
        _triggerReceiver?.Release();
        _triggerReceiver = null;
    }
}
