namespace Quorvane;

/// <summary>An ad network outside the mediation, which only needs to know the app's store page.</summary>
public interface ISecondAdService
{
    void SetStorePage(string address);
}
