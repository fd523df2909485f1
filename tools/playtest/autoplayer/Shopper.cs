/*
 * Decides what is worth buying from the currency held, then buys it through the same buttons a
 * player would press. The static members only judge, and can be asked before a walk is undertaken;
 * the visit methods walk to an upgrader or a cave and press until those judgements come up empty.
 * Every purchase is followed by a check that the game's own data changed, and the next choice is
 * made from that new state.
 */
namespace Tarnholt.Playtest;

/// <summary>Spends what the player has earned on abilities, tiers and the team. It never takes a video or a paid product.</summary>
internal sealed class Shopper(Tester tester, Sight sight, Screens screens, Legs legs)
{
    /// <summary>
    /// The views are looked up once and must already exist in the scene, active or not, or
    /// construction fails.
    /// </summary>
    private readonly BottomUIView _bottomBar = Sight.One<BottomUIView>();
    private readonly AbilityPopupView _mainPopup = Sight.One<AbilityPopupView>();
    private readonly SpecialAbilityPopupView _specialPopup = Sight.One<SpecialAbilityPopupView>();

    public static bool HasSpecialToBuy =>
        TierDataModel.CanLevelUp() || Cheapest(EAbilityCategory.Special, reserve: 0) is not null;

    /// <summary>
    /// Asks the same three questions as the loops in VisitCave, so a true answer means that a visit
    /// has something to do.
    /// </summary>
    public static bool HasTeamWork => SlotToUnlock() is not null || Recruit() is not null || Trainee() is not null;

    /// <summary>The meat to put by for the next tier or the next hit of a combo, once only meat is missing for it.</summary>
    public static int Savings
    {
        get
        {
            if (TierDataModel.CanLevelUpByUpgradeCount() && TierDataModel.GetCostDatasByCurrLevel() is { } costs)
            {
                // Meat is saved for a tier only when every other currency is in hand. If a tier
                // costs 500 meat and 20 amber, 20 amber held gives 500, while 19 leaves the
                // decision to the combo below.
                if (costs.All(row => row.CostType == ECurrencyType.Meat || Sight.Held(row.CostType) >= row.cost_value))
                    return costs.Where(row => row.CostType == ECurrencyType.Meat).Sum(row => row.cost_value);
            }
            // The combo is due once its amber is held and its meat price is at most four times
            // that of power: with power at 100, up to 400. Meat in hand isn't asked for, since
            // this is the sum to save.
            return IsComboDue ? MainCost(EAbilityType.Attack_Count, ECurrencyType.Meat) : 0;
        }
    }

    // Another hit in each bite is worth about four levels of power.
    private static bool IsComboDue =>
        !AbilityDataModel.IsMax(EAbilityCategory.Main, EAbilityType.Attack_Count)
        && Sight.Held(ECurrencyType.Amber) >= MainCost(EAbilityType.Attack_Count, ECurrencyType.Amber)
        && MainCost(EAbilityType.Attack_Count, ECurrencyType.Meat)
            <= 4 * MainCost(EAbilityType.Power, ECurrencyType.Meat);

    /// <summary>
    /// Evaluated anew at each use, so it reflects the allies equipped by the press before. Rows
    /// without an ally instance drop out in OfType.
    /// </summary>
    private static IEnumerable<IAllyInst> Collection =>
        DataBase
            .GetValues<AllyData>()
            .Select(row => AllyManagementManager.GetAlly(row.id))
            .OfType<IAllyInst>()
            .Where(ally => ally.IsCollected);

    /// <summary>The cheapest ability that can be bought and still leave some meat.</summary>
    public static EAbilityType? Cheapest(EAbilityCategory category, int reserve)
    {
        // A negative cost counts as zero, so it can't raise the meat that seems to be left or pull
        // a type forward in the order.
        int Cost(EAbilityType type, ECurrencyType currency) =>
            Math.Max(0, AbilityDataModel.GetCost(category, type, currency));

        // With 1000 meat and a reserve of 400, a price of 600 passes and 601 doesn't. A combo hit
        // that is due ignores the reserve. The cast to a nullable type makes an empty result null,
        // where the plain enum would give its default value as if it were a choice.
        return AbilityDataModel
            .GetTypes(category)
            .Where(type => category == EAbilityCategory.Main || TierDataModel.IsEnableAbilityByCurrLevel(type))
            .Where(type => !AbilityDataModel.IsMax(category, type) && AbilityDataModel.CanPurchase(category, type))
            .Where(type =>
                (type == EAbilityType.Attack_Count && IsComboDue)
                || Sight.Held(ECurrencyType.Meat) - Cost(type, ECurrencyType.Meat) >= reserve
            )
            .OrderBy(type => Cost(type, ECurrencyType.Meat) + Cost(type, ECurrencyType.Amber))
            .Cast<EAbilityType?>()
            .FirstOrDefault();
    }

    public void OpenMainAbilities()
    {
        screens.Press(_bottomBar.BTN_Upgrade);
        tester.Run(0.6);
    }

    /// <summary>
    /// The popup stays open afterwards; Screens.Clear finds its close button before the next walk.
    /// </summary>
    public void BuyMainAbilities(int reserve)
    {
        OpenMainAbilities();
        BuyAll(_mainPopup, EAbilityCategory.Main, reserve);
    }

    public void VisitUpgrader()
    {
        if (sight.Nearest(sight.Upgraders) is not { } upgrader)
            return;
        // Enter may return without the popup, for instance after a death. The purchases below then
        // do nothing, because they ask first whether it is active.
        legs.Enter(upgrader, () => _specialPopup.GO_Root.IsActive);
        tester.Run(0.6);
        BuyAll(_specialPopup, EAbilityCategory.Special, reserve: 0);
        // A new tier can enable further abilities, so each rise is followed by another round of
        // buying.
        while (_specialPopup.GO_Root.IsActive && TierDataModel.CanLevelUp())
        {
            var tier = TierDataModel.GetCurrTierLevel();
            screens.Press(Sight.One<TierProgressView>().BTN_Upgrade);
            tester.Expect(TierDataModel.GetCurrTierLevel() > tier, $"the tier to rise above {tier}");
            BuyAll(_specialPopup, EAbilityCategory.Special, reserve: 0);
        }
    }

    public void VisitCave()
    {
        if (sight.NearestCave is not { } cave)
            return;
        // A joypad that is gone while the game is still in play, close to the cave, is taken as
        // the sign that the team screen is coming.
        legs.Enter(
            cave,
            () => !sight.Joypad.IsRunning && sight.State == GameManagerStateType.InGame && sight.DistanceTo(cave) < 12
        );
        tester.Run(1.2);
        // Checked again after the wait, since the walk may have ended in a death or the tutorial
        // may have taken over.
        if (sight.Joypad.IsRunning || Screens.IsGuided || sight.State != GameManagerStateType.InGame)
            return;

        var team = new TeamScreen(screens, tester);
        // Slots come first so that recruits find room, and training comes last because it
        // considers equipped allies only.
        while (SlotToUnlock() is { } slot)
            team.Unlock(slot);
        while (Recruit() is { } ally)
            team.Equip(ally, replacing: AllyManagementManager.GetNearEquippableEmptySlot() is null ? Weakest() : null);
        while (Trainee() is { } ally)
            team.Upgrade(ally);
    }

    private static int MainCost(EAbilityType type, ECurrencyType currency) =>
        AbilityDataModel.GetCost(EAbilityCategory.Main, type, currency);

    private static IAllySlotInst? SlotToUnlock() =>
        AllyManagementManager.GetNearLockedSlot() is { } slot
        && Sight.Held(slot.UnlockPriceType) >= slot.UnlockPrice
        && Collection.Any(ally => !ally.IsEquipped)
            ? slot
            : null;

    private static IAllyInst? Weakest() => Collection.Where(ally => ally.IsEquipped).MinBy(ally => ally.AtkDmg);

    /// <summary>
    /// With no empty slot, a newcomer must beat the weakest by more than a fifth: against 50
    /// damage, 60 stays out and 61 gets in. The margin also keeps two allies from replacing each
    /// other in turn. If nobody is equipped, the comparison with null is false.
    /// </summary>
    private static IAllyInst? Recruit() =>
        Collection.Where(ally => !ally.IsEquipped).MaxBy(ally => ally.AtkDmg) is { } best
        && (AllyManagementManager.GetNearEquippableEmptySlot() is not null || best.AtkDmg > Weakest()?.AtkDmg * 1.2f)
            ? best
            : null;

    private static IAllyInst? Trainee() =>
        Collection.FirstOrDefault(ally =>
            ally is { IsEquipped: true, IsFillExp: true, IsMaxLevel: false }
            && Sight.Held(ally.UpgradePriceType) >= ally.UpgradePrice
        );

    private void BuyAll(AbilityPopupBase popup, EAbilityCategory category, int reserve)
    {
        // The popup is asked about in each round because it may close between presses, and its
        // buttons would then be out of reach.
        while (popup.GO_Root.IsActive && Cheapest(category, reserve) is { } type)
        {
            var level = AbilityDataModel.GetLevel(category, type);
            screens.Press(popup.Elements.First(row => row.Type == type).BTN_Buy);
            tester.Expect(AbilityDataModel.GetLevel(category, type) > level, $"{type} to rise above level {level}");
        }
    }
}
