/*
 * Maps each attribution call to a journal record whose name is the environment, token, source or
 * product concerned, with the other details as parameters. Nothing is kept between calls, so
 * tracking works before Start as well.
 */
namespace Quorvane;

/// <summary>Stands in for the attribution service by writing to the journal, leaving out keys and receipts.</summary>
public sealed class LocalAttribution : IAttributionService
{
    /// <summary>
    /// Only the presence of a secret is recorded, as 1 or 0. The app token is left out altogether.
    /// </summary>
    public void Start(AttributionConfig config) =>
        Record(
            "start",
            config.Environment.ToString(),
            [new("log_level", config.LogLevel.ToString()), new("signed", config.AppSecret is null ? 0 : 1)]
        );

    public void TrackEvent(string token) => Record("event", token);

    /// <summary>
    /// Has the same kind as TrackEvent, so the parameters tell the two apart. A revenue of 0.5 is
    /// journaled under "float".
    /// </summary>
    public void TrackRevenue(string token, double revenue, string currency) =>
        Record("event", token, [new("revenue", revenue), new("currency", currency)]);

    public void TrackAdRevenue(
        string source,
        double revenue,
        string currency,
        string network,
        string unit,
        string placement
    ) =>
        Record(
            "ad_revenue",
            source,
            [
                new("revenue", revenue),
                new("currency", currency),
                new("network", network),
                new("unit", unit),
                new("placement", placement),
            ]
        );

    /// <summary>
    /// The price is text and is journaled under "text", while the purchase time is a long and goes
    /// under "integer".
    /// </summary>
    public void TrackSubscription(StoreSubscription subscription) =>
        Record(
            "subscription",
            subscription.ProductId,
            [
                new("price", subscription.Price),
                new("currency", subscription.Currency),
                new("order_id", subscription.OrderId),
                new("purchase_time", subscription.PurchaseTime),
            ]
        );

    private static void Record(string kind, string name, params IEnumerable<EventParam> parameters) =>
        AnalyticsJournal.Append("Attribution", kind, name, parameters);
}
