/*
 * Base of the event families: Init builds the handler list through overridable hooks, Forward
 * sends an event to each handler, and Release drops the list. Events and handlers that arrive
 * before Init or after Release are ignored.
 */
namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>Keeps the per-service handlers of one event family and passes each event to them in order.</summary>
public abstract class EventDelegator<THandler> : IEventDelegator
    where THandler : IEventHandler
{
    private List<THandler>? _handlers;

    public virtual void Init()
    {
        // A repeated Init must not add the handlers twice; Release makes a fresh start possible.
        if (_handlers is not null)
            return;

        _handlers = [];
        // The order of these calls is the order in which handlers receive events.
        TryAddDummyHandler();
        TryAddGameStatsHandler();
        TryAddEventLogHandler();
        TryAddAttribution();
        TryAddFunnel();
        TryAddLiveOps();
    }

    public virtual void Release()
    {
        _handlers?.Clear();
        _handlers = null;
    }

    /// <summary>
    /// The hooks do nothing by default, so a family overrides just those of the services it uses,
    /// calling Add in each.
    /// </summary>
    protected virtual void TryAddDummyHandler() { }

    protected virtual void TryAddGameStatsHandler() { }

    protected virtual void TryAddEventLogHandler() { }

    protected virtual void TryAddAttribution() { }

    protected virtual void TryAddFunnel() { }

    protected virtual void TryAddLiveOps() { }

    protected void Add(THandler handler) => _handlers?.Add(handler);

    protected void Forward(Action<THandler> send)
    {
        if (_handlers is not { Count: var count } handlers)
            return;

        for (var i = 0; i < count; i++)
            send(handlers[i]);
    }
}
