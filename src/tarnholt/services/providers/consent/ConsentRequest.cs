namespace Quorvane;

/// <summary>The parameters of a consent update.</summary>
public sealed record ConsentRequest(bool IsUnderAge = false, ConsentDebugSettings? Debug = null);

/// <summary>Makes the listed test devices count as being in a region.</summary>
public sealed record ConsentDebugSettings(EConsentGeography Geography, IReadOnlyList<string> TestDeviceIds);

/// <summary>The region that a test device pretends to be in.</summary>
public enum EConsentGeography
{
    Actual,
    EuropeanEconomicArea,
}
