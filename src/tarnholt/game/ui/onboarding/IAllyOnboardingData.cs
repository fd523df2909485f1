namespace Tarnholt;

/// <summary>Whether one step of the ally screen's tutorial has been done.</summary>
public interface IAllyOnboardingData
{
    int ID { get; }
    bool IsComplete { get; }
}
