/*
 * Hands the screen's data and commands to the canvas, and links the canvas to the preview world
 * through two callbacks, so that neither has to know the other. Init comes first; Show and Hide
 * then play the canvas's clips, and IsShow follows the request, not the end of the clip. The
 * Onboarding methods pass on what the tutorial needs from the inner views.
 */
namespace Tarnholt;

/// <summary>The root of the ally screen: its canvas, and the little world in which one ally is previewed.</summary>
public sealed class AllyManagementView : BehaviourBase
{
    internal AllyManagementCanvas _ui = null!;
    internal AllyManagementWorld _world = null!;

    public bool IsShow { get; private set; }

    public void Init(
        IReadOnlyDictionary<int, IAllySlotInst>? slots,
        IReadOnlyDictionary<int, IAllyInst>? allySet,
        IAllySelectionInst? selection,
        AllyCommands commands
    )
    {
        // The lambda reads _world at each call, but _world.AnimateModel is bound right here, so
        // _world must be set before Init.
        _ui.Init(slots, allySet, selection, commands, ally => _world.ChangeModel(ally.ID), _world.AnimateModel);
        IsShow = false;
    }

    public void Show()
    {
        // Redrawn directly and not through the delayed Refresh, so that the opening clip starts
        // with current data.
        _ui.Refresh();
        _ui.Animate(AllyManagementCanvas.EAnimationType.Show);
        IsShow = true;
    }

    public void Hide()
    {
        _ui.Animate(AllyManagementCanvas.EAnimationType.Hide);
        IsShow = false;
    }

    /// <summary>Redraws in the next frame.</summary>
    public void Refresh() => this.Invoke(_ui.Refresh);

    public OnboardingInfo? Onboarding_SlotView(IAllySlotInst slot) => _ui._teamView.Onboarding_SlotView(slot);

    public OnboardingInfo? Onboarding_CollectionCardView(IAllyInst ally) =>
        _ui._collectionView.Onboarding_CollectionCardView(ally);

    public OnboardingInfo Onboarding_EquipButton() => _ui._detailView.Onboarding_EquipButton();

    public OnboardingInfo Onboarding_UpgradeButton() => _ui._detailView.Onboarding_UpgradeButton();

    public OnboardingInfo Onboarding_DetailCloseButton() => _ui._detailView.Onboarding_CloseButton();

    public OnboardingInfo Onboarding_TapToContinue() => _ui._levelUpView.Onboarding_TapToContinue();

    public bool Onboarding_IsPlayLevelUpCinematic() => _ui._levelUpView.Onboarding_IsPlayLevelUpCinematic();

    public OnboardingInfo Onboarding_CloseButton() => _ui.Onboarding_CloseButton();
}
