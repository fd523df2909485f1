namespace Tarnholt;

/// <summary>A HUD button that unlocks with the player's progress, as its unlock cinematic sees it.</summary>
public interface IIngameButtonInst
{
    bool IsPlayedCinematic { get; }
    int ID { get; }
    string Title { get; }
    EIngameButtonType ButtonType { get; }
    RectTransform? IconOrigin { get; }
    Vector3 ButtonWorldPosition { get; }
    Vector2 ButtonPivot { get; }
    Vector3 ButtonLocalScale { get; }
    Vector2 ButtonSizeDelta { get; }

    bool CheckUnlocked();
}
