namespace Tarnholt.Playtest;

/// <summary>The presses that it takes to manage the team, while the ally screen is open.</summary>
internal sealed class TeamScreen(Screens screens, Tester tester)
{
    private readonly AllyManagementView _view = Sight.One<AllyManagementView>();
    private readonly AllyDetailView _detail = Sight.One<AllyDetailView>();

    /// <summary>Walks into the nearest open cave and waits until its team screen has come up.</summary>
    public static TeamScreen Open(Tester tester, Autoplayer player)
    {
        var view = Sight.One<AllyManagementView>();
        var cave = player.Sight.NearestCave ?? throw tester.Failure("no cave");
        player.Legs.Enter(cave, () => view.IsShow);
        tester.Run(1.2);
        return new TeamScreen(player.Screens, tester);
    }

    public void Unlock(IAllySlotInst slot)
    {
        CancelPlacement();
        Press(_view.Onboarding_SlotView(slot));
        // A placement still armed takes the first press, and ends there on a locked slot.
        if (slot.IsLocked)
            Press(_view.Onboarding_SlotView(slot));
        tester.Expect(!slot.IsLocked, $"slot {slot.Order} to open");
    }

    public void Equip(IAllyInst ally, IAllyInst? replacing)
    {
        CancelPlacement();
        Press(_view.Onboarding_CollectionCardView(ally));
        screens.Press(_detail._equipBtn.BTN_Button);
        if (AllyManagementManager.GetEquippedSlot(replacing) is { } slot)
            Press(_view.Onboarding_SlotView(slot));
        tester.Expect(ally.IsEquipped, $"{ally.Name} to join the team");
    }

    public void Upgrade(IAllyInst ally)
    {
        var level = ally.Level;
        CancelPlacement();
        Press(_view.Onboarding_CollectionCardView(ally));
        screens.Press(_detail._upgradeBtn.BTN_Button);
        tester.Expect(ally.Level > level, $"{ally.Name} to rise above level {level}");
        screens.Press(Sight.One<AllyLevelUpView>().BTN_TapToContinue);
        screens.Press(_detail.BTN_Close);
    }

    // The screen keeps a placement that was begun when it closed, and shows the ally to place instead of the collection.
    private void CancelPlacement()
    {
        var card = _view._ui._collectionView._selectionView._selectionCard.BTN_Button;
        if (Screens.CanPress(card))
            screens.Press(card);
    }

    // The tutorial's way of pointing at a card or a slot also tells which button is that one's.
    public void Press(OnboardingInfo? target) =>
        screens.Press(
            Screens.Shown<Button>().FirstOrDefault(button => button.OnClick == target?.OnClick)
                ?? throw tester.Failure("a card or a slot is missing")
        );
}
