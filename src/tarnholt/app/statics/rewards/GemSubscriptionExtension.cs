namespace Quorvane.Statics;

/// <summary>Reads a subscription setting by its key.</summary>
public static class GemSubscriptionExtension
{
    /// <summary>The setting's text; empty when there is no such setting.</summary>
    public static string GetGemSubscriptionValue(this string key) =>
        DataBase.Get<GemSubscriptionData>(key)?.value ?? "";
}
