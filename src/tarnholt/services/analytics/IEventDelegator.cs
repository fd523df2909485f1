namespace Quorvane.Core.AnalyticsV2.Delegator;

/// <summary>What the analytics sender needs of a delegator, whatever its family.</summary>
public interface IEventDelegator
{
    void Init();
    void Release();
}
