namespace Quorvane;

/// <summary>Per-build values that the outside services ask for.</summary>
public sealed class ServiceSettings : Asset
{
    public const string RESOURCE_PATH = "Quorvane/ServiceSettings";

    public static ServiceSettings Instance => Resources.Load<ServiceSettings>(RESOURCE_PATH) ?? new();

    /// <summary>The app's identifier is appended to this to give its store page.</summary>
    public string StoreAddress { get; init; } = "";
    public string ConsentTestDeviceId { get; init; } = "";

    /// <summary>What the attribution service calls revenue that comes from ad mediation.</summary>
    public string AttributionRevenueSource { get; init; } = "";

    /// <summary>Makes the consent stand-in treat the player as living where a form is required.</summary>
    public bool RequiresConsentForm { get; init; }
}
