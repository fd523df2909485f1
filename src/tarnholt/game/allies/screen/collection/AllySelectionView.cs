namespace Tarnholt;

/// <summary>The panel that shows the ally for which the player is to pick a slot.</summary>
public sealed class AllySelectionView : AnimatedUIBase, IAnimateView<AllySelectionView.EAnimationType>
{
    public enum EAnimationType
    {
        Default = 0,
        Show = 1,
        Hide = 2,
    }

    internal AllySelectionCard _selectionCard = null!;

    public void Init(Action? onPressCard) => _selectionCard.Init(onPressCard);

    public void Refresh(IAllyInst? ally)
    {
        if (ally is null)
            Log.Error("");
        else
            _selectionCard.Refresh(ally);
    }
}
