namespace Quorvane;

/// <summary>An ad format that covers the game until it is closed. Each load serves one show.</summary>
public interface IFullScreenAds
{
    AdEvents Events { get; }

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId, string placement);
}
