/*
 * Swaps two panels: the ally grid and the card of the ally being placed. Init wires both, then
 * ShowSelectionView and HideSelectionView animate one out and the other in. Refresh updates the
 * grid only.
 */
namespace Tarnholt;

/// <summary>The lower half of the ally screen: the grid, or in its place the ally that waits for a slot.</summary>
public sealed class AllyCollectionView : UIBase
{
    internal AllySelectionView _selectionView = null!;
    internal AllyCollectionScrollView _scrollView = null!;

    public void Init(
        IReadOnlyDictionary<int, IAllyInst>? allySet,
        Action<IAllyInst?> onPressCard,
        Action? onDismissSelection = null
    )
    {
        if (allySet is null)
        {
            Log.Error("");
            return;
        }

        _scrollView.Init(allySet, onPressCard);
        // A press on the selected card runs HideSelectionView first, then the caller's action; a
        // null action adds nothing. Calling HideSelectionView directly does not run that action.
        _selectionView.Init(HideSelectionView + onDismissSelection);
    }

    public void Refresh() => _scrollView.Refresh();

    public void ShowSelectionView(IAllyInst ally)
    {
        _scrollView.Animate(AllyCollectionScrollView.EAnimationType.Hide);
        // The card is filled before its panel animates in, so it does not appear with the previous
        // ally.
        _selectionView.Refresh(ally);
        _selectionView.Animate(AllySelectionView.EAnimationType.Show);
    }

    public void HideSelectionView()
    {
        _selectionView.Animate(AllySelectionView.EAnimationType.Hide);
        _scrollView.Animate(AllyCollectionScrollView.EAnimationType.Show);
    }

    public OnboardingInfo? Onboarding_CollectionCardView(IAllyInst ally) =>
        _scrollView.Onboarding_CollectionCardView(ally);
}
