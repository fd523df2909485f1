namespace Quorvane.Core.AnalyticsV2;

/// <summary>Base of the resource handlers, which treat a source and a sink alike but for the flow.</summary>
public abstract class ResourceEventHandler : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Report(EResourceFlow.Source, currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Report(EResourceFlow.Sink, currency, amount, placement, itemId);

    protected abstract void Report(EResourceFlow flow, string currency, int amount, string placement, string itemId);
}
