/*
 * Drives a whole play-through for the sake of its pictures, in two launches that both enter Play.
 * Pictures come about in three ways: subjects given to camera.Await are watched for while the game
 * steps, PhotographScreen takes a screen when one of its buttons is pressed, and Detours goes to
 * places and takes them on the spot. A subject has to be awaited before the play that brings it
 * into view. The first launch ends by checking that no awaited subject is missing and restarts as
 * a development build; the second hands over to Workbench.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarnholt.Playtest;

/// <summary>
/// Plays the campaign, with detours to all that a keen player passes by, and photographs what it meets; then starts
/// again as a development build, for the screens that only developers see.
/// </summary>
public sealed class TourScenario : Scenario
{
    public override string Summary =>
        "every zone (locked, opening, in a fight), screen and popup, and a dev build's; use with --shots";

    public override void Play(Tester tester)
    {
        var camera = new Photographer(tester);
        if (tester.Launch > 0)
        {
            new Workbench(tester, camera).Visit();
            return;
        }

        // These two are awaited before the boot, because the boot passes through them.
        camera.Await("logo", () => !Loader.IsDone, seconds: 0.9);
        camera.Await("loading", () => !Loader.IsDone && Scenes.Current == Loader.NextSceneIdx, seconds: 0.3);
        var player = Autoplayer.Boot(tester);
        var detours = new Detours(tester, player, camera);
        // Has to follow the boot, since it looks up the RequireLevelText of the running game at
        // once.
        AwaitSights(camera, player.Sight);
        player.Screens.Pressing += button => PhotographScreen(tester, camera, button);

        foreach (var zone in Island.Zones)
        {
            // Comes before the play that raises the level to the zone's number, since the opening
            // is awaited at that level.
            AwaitZone(camera, player.Sight, zone);
            player.PlayUntil(() => UserData.Level >= zone.Number, limitMinutes: 60);
            if (zone == Island.Meadow)
            {
                player.PlayUntil(() => OnboardingManager.IsPassCurrType(EOnboardingType.Show_Shop_Btn), 10);
                // The lost fight leads to the Fail state that the "death" subject needs for 0.9 s;
                // the detour lets 2.5 s pass after it.
                detours.LoseToChampion();
            }
            player.PlayUntil(() => IsMastered(zone), limitMinutes: 90);
            detours.WalkThrough(zone);
            if (zone == Island.Lagoon)
                detours.OpenSideScreens();
        }

        detours.BrowseShop();
        detours.VisitUpgrader();
        // A subject leaves Missing when its picture is taken, so the message names the sights that
        // the tour did not meet.
        tester.Expect(!camera.Missing.Any(), $"to have seen {string.Join(", ", camera.Missing)}");
        tester.Restart(development: true);
    }

    /// <summary>
    /// Whether the player is strong enough to stroll through a zone while the next is still locked; in the last zone,
    /// whether the game is won.
    /// </summary>
    private static bool IsMastered(ZoneMap zone) =>
        zone == Island.Zones[^1]
            ? Sight.Stones == 8 && TierDataModel.GetCurrTierLevel() == 5
            : UserData.Level > zone.Number || UserData.LevelData.Percent > 0.6f;

    /// <summary>
    /// Underscores go first, so that they don't end up beside the hyphens: "ShopViewBtn_Close"
    /// becomes shop-view-btn-close.
    /// </summary>
    private static string Kebab(string name) => JsonNamingPolicy.KebabCaseLower.ConvertName(name.Replace("_", ""));

    /// <summary>A caption's words in a file name: "&lt;color=yellow&gt;Boosts&lt;/color&gt; Unlocked!" is boosts-unlocked.</summary>
    private static string Words(string caption) =>
        string.Join('-', Regex.Replace(caption, "<[^>]*>", "").Split(' ', '!').Where(word => word != ""))
            .ToLowerInvariant();

    /// <summary>
    /// Registers the sights that are not tied to one zone. The seconds say how long a sight must
    /// last; a look that finds it gone starts the count again. Without seconds, the first look that
    /// finds it takes the picture.
    /// </summary>
    private static void AwaitSights(Photographer camera, Sight sight)
    {
        camera.Await("opening", () => sight.State == GameManagerStateType.Opening, seconds: 4.6);
        camera.Await(
            "toast-short-of-gems",
            () => Screens.Shown<SimpleToastMessageItemView>().Any(toast => toast._tmpMessage.Text == "宝石不够"),
            seconds: 0.4
        );
        var warning = Sight.One<RequireLevelText>();
        // Detours.WalkThrough walks into the gate until a picture of this name exists, so both use
        // the same constant.
        camera.Await(Detours.LevelWarning, () => warning.IsRunning, seconds: 0.5);
        camera.Await("cargo-full", () => Sight.IsCargoFull, seconds: 0.5);
        camera.Await("death", () => sight.State == GameManagerStateType.Fail, seconds: 0.9);
        camera.Await("egg-carried", () => sight.Player.IsCarry, seconds: 1.5);
        camera.Await("egg-waiting", () => OnboardingManager.CurrType == EOnboardingType.Egg_Wait, seconds: 2);
        camera.Await("egg-breaking", () => sight.IsEggBreaking, seconds: 1);
        camera.Await("cave-mouth", () => sight.CanWalk && IsApproaching(sight, sight.Caves));
        camera.Await("upgrader", () => sight.CanWalk && IsApproaching(sight, sight.Upgraders));
        camera.Await(
            "hatcher-for-sale",
            () => sight.Hatchers.Exists(hatcher => !hatcher.IsPurchased && sight.DistanceTo(hatcher) < 6)
        );
        // Each pass has a variable of its own, so one condition tests for 1 and the other for 8,
        // the number that IsMastered asks of the last zone.
        foreach (var stones in new[] { 1, 8 })
        {
            camera.Await(
                $"stone-{stones}",
                () => sight.State == GameManagerStateType.GatherStone && Sight.Stones == stones,
                seconds: 4.5
            );
        }
    }

    private static bool IsApproaching(Sight sight, List<TriggerReceiver> doors) =>
        doors.Exists(door => door.IsRunning && sight.DistanceTo(door) < 4 * sight.Zone.Scale);

    private static void AwaitZone(Photographer camera, Sight sight, ZoneMap zone)
    {
        var name = $"zone-{zone.Number}";
        bool IsOpening() => sight.State == GameManagerStateType.LevelUp && UserData.Level == zone.Number;
        // The reach grows with the enemy and the zone: a radius of 1 at scale 2 means closer than
        // 1 + 3 * 2 = 7.
        bool IsFighting(EEnemyRarityType rarity) =>
            sight.Zone == zone
            && sight.CanWalk
            && sight.Enemies.Exists(enemy =>
                !enemy.IsDie && enemy.Rarity == rarity && sight.DistanceTo(enemy) < enemy.Radius + 3 * zone.Scale
            );

        if (zone != Island.Meadow)
            camera.Await($"{name}-opening", IsOpening, seconds: 5);
        // An ordinary fight also needs a damage text on screen, so that merely walking past an
        // enemy is not enough.
        camera.Await(
            $"{name}-fight",
            () => IsFighting(EEnemyRarityType.Normal) && Screens.Shown<DamageText>().Any(),
            seconds: 0.3
        );
        camera.Await($"{name}-champion", () => IsFighting(EEnemyRarityType.Champion), seconds: 0.8);
    }

    /// <summary>Tells a quest that is offered from one that is handed in, and a main quest from a side quest.</summary>
    private static string QuestName(QuestPopupView popup) =>
        QuestManager.ActiveQuests.FirstOrDefault(active => active.Title == popup.TMP_Title.Text)
            is { Achieved: true } quest
            ? $"quest-{Kind(quest.QuestType)}-hand-in"
            : "quest-offer";

    private static string Kind(EQuestType type) => type == EQuestType.Main ? "main" : "side";

    /// <summary>A screen is photographed when each of its buttons is first pressed, and a tutorial mask at each step.</summary>
    private static void PhotographScreen(Tester tester, Photographer camera, Button button)
    {
        var view = button.Object.GetInParent<UIBase>();
        // The name decides how many pictures a screen gets, and null means none. A mask is named
        // by its rounded target, so one at (120.4, 80) is guide-120-80 and another target gets its
        // own picture. An AllySlotView whose selection card is out of reach falls through to the
        // last arm. So does a button outside any UIBase, which is then named by itself alone.
        var name = view switch
        {
            OnboardingBlind mask => $"guide-{mask.RTF_Target.Position.X:0}-{mask.RTF_Target.Position.Y:0}",
            BottomUIView or TopUIView or IngameRVBuffView or GemSubscriptionEnterBtnView or ShopProductCard => null,
            SpecialAbilityPopupView => $"evolution-tier-{TierDataModel.GetCurrTierLevel()}",
            AllySlotView when Finger.Reaches(Sight.One<AllySelectionView>()._selectionCard.BTN_Button) =>
                "ally-pick-a-slot",
            QuestPopupView quest => QuestName(quest),
            QuestPanel quest => $"quest-{Kind(quest.Type)}-claim",
            IngameButtonsCinematic unlock => Words(unlock.TMP_Description.Text),
            _ => Kebab($"{view?.GetType().Name}{button.Name}"),
        };
        // Tested before the wait below, so a screen that has its picture costs no more time.
        // During a guide, the mask alone is photographed.
        if (name is null || camera.Has(name) || (Screens.IsGuided && view is not OnboardingBlind))
            return;

        // Buttons can be pressed while their popup is still sliding in.
        tester.Host.RunUntil(() => !Finger.Reaches(button), limitSeconds: 0.6);
        camera.Take(name);
    }
}
