/*
 * Stages the quest features without playing the game. Build loads the static tables if needed,
 * sets up the world and the HUD for one shot, then makes the popups and photographs them one at a
 * time. Photograph switches a popup off after its shot, so the next picture is not covered by the
 * last. Quest, Buffs and SampleOffer supply the sample state, and Make turns a resource path into
 * a live view.
 */
using Quorvane.Statics;

namespace Tarnholt.Playtest;

/// <summary>The stone ring and a giver under the quest list, the buff and offer buttons and the tutorial, then the popups.</summary>
public sealed class QuestSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        // The tables are static and may already be loaded. They have to be there before Quest and
        // Buffs read their rows.
        if (!DataBase.Initialized)
        {
            Helper.Init(new Parser());
            Helper.Load(_ => DataBase.SetInitialized());
        }

        var overlay = Make<OnboardingView>(OnboardingManager.VIEW_PATH);
        BuildWorld(page, overlay.Arrow);
        BuildHud(page);
        overlay.Message.Show("把蛋带到你的巢里");
        page.Run(2.5);
        page.Shot("hud");
        // Hidden at once, without a fade, so that the message does not linger over the popup
        // shots.
        overlay.Message.Hide(isImmediately: true);

        var popups = Skin.ScreenCanvas("Popups", CanvasOrder.Popup);
        var quest = QuestPopups.Quest(popups);
        quest.Init();
        quest.Activate(Quest(202, progress: 2));
        Photograph(page, quest, "giver");

        var stones = QuestPopups.Stones(popups);
        stones.Init([0, 1, 4]);
        stones.Show();
        Photograph(page, stones, "stones");

        var buffs = Make<RVBuffPopupView>(RVBuffManager.RV_BUFF_POPUP_VIEW_PATH);
        buffs.Init(Buffs(), null, null, _ => 1234);
        buffs.RefreshBuffTime();
        // Kept for the mask picture below, where both the blind and the pointing hand are aimed at
        // this button.
        var free = buffs._rvBuffDetailViews[1].RTF_Onboarding_GetFree;
        Photograph(page, buffs, "buffs");

        // Photograph has just switched this popup off, so it is switched on again for a second
        // picture.
        buffs.Object.SetActive(true);
        overlay.Blind.Appear(free, null);
        overlay.GuideHands.ShowHand(EGuideHandType.Normal, free.Position);
        Photograph(page, buffs, "mask");
    }

    private static void BuildWorld(SheetPage page, OnboardingArrow arrow)
    {
        page.Camera.Transform.Rotation = Rot.Euler(50, 0, 0);
        // Forward follows from the rotation, so the rotation has to be set first. Standing 36
        // units back along its own view, the camera looks straight at the origin.
        page.Camera.Transform.Position = page.Camera.Transform.Forward * -36;
        page.Camera.FieldOfView = 40;
        page.Background = "#E3A566";

        var ring = QuestTemplates.StoneRing(page.World, new Vector3(0, 0, -7));
        ring.PlayGatherStone([0, 1, 2, 4, 7], isShowing: false);
        var giver = QuestTemplates.Giver(page.World, NpcType.Cross, new Vector3(2, 0, 4));
        giver._triggerReceiver.Transform.LocalScale = new Vector3(NPC.TriggerCircleSize);
        // The arrow runs from a bare object that stands in the player's place to the giver, so no
        // real player is needed.
        arrow.ChangeTrackFrom(page.World.AddObject("Player", new Vector3(1, 0, -6)).Transform);
        arrow.SetFixedTrackY(3, true);
        arrow.SetActiveFixedLookX(true);
        arrow.ChangeLookTo(giver.Transform);
        arrow.Show();
    }

    private static void BuildHud(SheetPage page)
    {
        var list = QuestList.Build(page.Canvas);
        // AddPanel may return null, in which case there is no panel to refresh and the quest is
        // passed over.
        foreach (var quest in (QuestInstance[])[Quest(10, 3), Quest(202, 2), Quest(1501, 31250), Quest(203, 0)])
            list.AddPanel(quest)?.RefreshProgression(quest.Progression);

        Make<IngameRVBuffView>(RVBuffManager.INGAME_RV_BUFF_VIEW_PATH, page.Canvas.Transform).Init(Buffs(), null);
        var offer = Make<IngameRVCanvas>(IngameRVManager.VIEW_PATH);
        offer.Init(new SampleOffer(), _ => { });
        offer.Show();
    }

    /// <summary>
    /// Gives the popup a second to settle, shoots it and switches it off without destroying it, so
    /// a caller can show it again.
    /// </summary>
    private static void Photograph(SheetPage page, Component popup, string name)
    {
        page.Run(1);
        page.Shot(name);
        popup.Object.SetActive(false);
    }

    /// <summary>
    /// Single throws if the id has no row or more than one, so a change to the quest table shows up
    /// here at once.
    /// </summary>
    private static QuestInstance Quest(int id, int progress) =>
        new(DataBase.GetValues<QuestData>().Single(quest => quest.id == id), progress);

    /// <summary>
    /// Makes new instances on each call, so the HUD and the popup do not share their buffs.
    /// </summary>
    private static List<IRVBuff> Buffs()
    {
        List<RVBuffInst> buffs = [.. RVBuffData.GetRVBuffList().Select(row => new RVBuffInst(row))];
        // Just the first buff is started, with a time that will not run out, so the pictures show
        // running and idle buffs together.
        buffs[0].Init(isSaved: true, float.MaxValue, null, null);
        return [.. buffs];
    }

    /// <summary>
    /// A missing template throws with its path, rather than leaving a null to fail later in the
    /// view.
    /// </summary>
    private static T Make<T>(string path, Transform? parent = null)
        where T : Component =>
        Template.Instantiate(
            Resources.Load<T>(path) ?? throw new ArgumentException($"There is no \"{path}\"."),
            parent
        );

    private sealed class SampleOffer : IRewardInst
    {
        public bool IsActive => true;
        public float ActiveElapsed => 8;
        /// <summary>
        /// A fraction and not a number out of 100: 8 / 30 is about 0.27.
        /// </summary>
        public float ActiveElapsedPercent => ActiveElapsed / ActiveDuration;
        public float ActiveDuration => 30;
        public ECurrencyType RewardCurrencyType => ECurrencyType.Meat;
        public int RewardCurrenctAmount => 31200;
    }
}
