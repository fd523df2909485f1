namespace Quorvane;

/// <summary>An ad format that sits at an edge of the running game. Creating its view starts the first load.</summary>
public interface IInlineAds
{
    AdEvents Events { get; }

    void Create(string adUnitId, EAdPosition position);
    void Load(string adUnitId);
    void SetBackgroundColor(string adUnitId, Color color);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
}

/// <summary>Where an inline ad sits.</summary>
public enum EAdPosition
{
    TopCenter,
    BottomCenter,
}
