namespace Quorvane.LaunchOps.Analytics;

/// <summary>A step of the tutorial funnel. None has a name: a step is sent as its number.</summary>
public enum EFunnelStep;
