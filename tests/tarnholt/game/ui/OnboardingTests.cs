/*
 * Checks the onboarding: the order and saving of its steps, and the mask, hand and arrow that
 * guide the player. Start creates and initialises a manager, after which steps are driven through
 * static calls on OnboardingManager and the visible parts are reached through View. Cases about
 * saved progress plant a record before Start, because the manager takes up its step there. Target
 * calls Start itself and adds a button for the mask to frame.
 */
using static Tarnholt.EOnboardingType;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public class OnboardingTests
{
    /// <summary>
    /// The spelling is part of the save's name: with a corrected one the tests would plant and read
    /// a different record.
    /// </summary>
    private const string SaveName = "OnboardingdData";

    private static OnboardingView View => The<OnboardingView>();

    [Fact]
    public void Steps_only_rise_and_the_saved_one_fires_again_after_a_restart() =>
        TestGame.Run(
            game =>
            {
                var manager = Start();
                List<string> ran = [];
                OnboardingManager.AddAction(
                    Kill_Enemy,
                    () => ran.Add($"passed 1: {OnboardingManager.IsPassCurrType(Find_NPC)}")
                );
                OnboardingManager.AddCatchUp(Find_NPC, () => ran.Add("skipped 1"));
                OnboardingManager.AddCatchUp(Egg_Wait, () => ran.Add("skipped 12"));
                // The second step lies below the first, so invoking it must leave the current step
                // where it is.
                foreach (var step in (EOnboardingType[])[Kill_Enemy, Return_Nest_Done])
                    OnboardingManager.InvokeAction(step);
                Assert.Equal(Kill_Enemy, OnboardingManager.CurrType);

                OnboardingManager.InvokeAction(Egg_Wait);
                OnboardingManager.InvokeAction(Kill_Enemy);
                // Kill_Enemy was invoked twice but ran once, as the second time came after the
                // higher Egg_Wait. Egg_Wait was reached and not skipped, so its own catch-up stays
                // silent.
                Assert.Equal(["passed 1: False", "skipped 1"], ran);
                manager.Save();
                var record = Json.Parse(Saved(SaveName));
                Assert.Equal(
                    ("false", "12"),
                    (record?["key_is_onboarding_done"].Text, record?["key_onboarding_type"].Text)
                );
            },
            restarted =>
            {
                var manager = Start();
                // Nothing has been invoked since the restart, so the message can only come from
                // the step that was saved.
                OnboardingManager.InvokeActionByCurrType();
                Assert.Equal("等它孵化", View.Message.TMP_Text.Text);
                OnboardingManager.InvokeAction(Done);
                Assert.True(manager.IsOnboardingDone);
            }
        );

    [Theory]
    [InlineData("""{"key_onboarding_type":"12" """, false)]
    [InlineData("""{"key_is_onboarding_done":"true"}""", true)]
    public void A_broken_record_starts_over_and_a_finished_one_refuses_every_step(string saved, bool isDone) =>
        TestGame.Run(game =>
        {
            Plant(SaveName, saved);
            Assert.Equal(isDone, Start().IsOnboardingDone);
            OnboardingManager.InvokeAction(Find_NPC);
            // A finished record leaves the step at Find_Nest because the call is refused; a broken
            // one behaves like a new game and moves on.
            Assert.Equal(isDone ? Find_Nest : Find_NPC, OnboardingManager.CurrType);
        });

    /// <summary>
    /// Negative numbers have no step below them and fall back to the first; 57 lies between two
    /// steps and takes the lower one.
    /// </summary>
    [Theory]
    [InlineData("-7", Find_Nest)]
    [InlineData("-1", Find_Nest)]
    [InlineData("12", Egg_Wait)]
    [InlineData("57", SpecialAbility_Done)]
    [InlineData("2147483647", Done)]
    public void A_saved_step_that_names_none_goes_back_to_the_last_step_below_it(string saved, EOnboardingType step) =>
        TestGame.Run(game =>
        {
            // With two dollar signs only doubled braces insert a value, so the single ones stay
            // part of the JSON.
            Plant(SaveName, $$"""{"key_is_onboarding_done":"false", "key_onboarding_type":"{{saved}}"}""");
            var manager = Start();
            Assert.Equal(step, OnboardingManager.CurrType);

            OnboardingManager.InvokeActionByCurrType();
            Assert.Equal(step == Done, manager.IsOnboardingDone);
        });

    [Fact]
    public void The_mask_frames_its_target_and_lets_only_the_hole_through() =>
        TestGame.Run(game =>
        {
            var target = Target();
            var (blind, presses) = (View.Blind, 0);
            target.OnClick.AddListener(() => presses++);
            View.RayBlocker.SetBlock(true);
            blind.Appear(target.RectTransform, target.OnClick.Invoke);
            game.Host.Run(0.5);

            var hole = blind.RTF_Target.WorldRect;
            Assert.Equal((new Vector2(200), target.RectTransform.WorldRect.Center), (hole.Size, hole.Center));
            // The hole reaches 100 units from its centre, so 101 is just outside. The last two
            // points lie off a corner and show that Up and Down cover the corners, not Left and
            // Right.
            Vector2[] around = [new(-101, 0), new(101, 0), new(0, 101), new(0, -101), new(800, 1500), new(-120, -200)];
            Assert.Equal(
                ["Left", "Right", "Up", "Down", "Up", "Down"],
                around.Select(offset => HitTest.TopAt(hole.Center + offset)?.Name)
            );

            // Three taps give one press: the first hits the mask beside the hole, the second goes
            // through, and the third comes when the mask has already been used.
            game.TapAt(hole.Center + around[0]);
            game.TapOn(target, thenSeconds: 0.1);
            game.TapOn(target);
            Assert.Equal((1, 0f), (presses, blind.Alpha));
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1020, 1860)]
    [InlineData(60, 60)]
    public void The_highlight_stays_on_screen_while_the_hole_keeps_its_size(float x, float y) =>
        TestGame.Run(game =>
        {
            // The button measures 120 by 80, so taking off half of each puts its centre on the
            // given point.
            var target = Target(x - 60, y - 40);
            View.Blind.Appear(target.RectTransform, target.OnClick.Invoke);
            game.Host.Run(0.5);

            var (hole, frame) = (View.Blind.RTF_Target.WorldRect, View.Blind.RTF_Frame!.WorldRect);
            var screen = new Rect(Vector2.Zero, new Vector2(1080, 1920));
            // The frame is the hole grown by 8 and cut at the screen's edge. Around x = 1020 the
            // hole runs from 920 to 1120, and the frame from 912 to 1080.
            var around = Rect.FromCorners(hole.Min - new Vector2(8), hole.Max + new Vector2(8));
            Assert.Equal((new Vector2(200), new Vector2(x, y)), (hole.Size, hole.Center));
            Assert.Equal(around.Intersect(screen), frame);
            // This point lies in the hole but outside the smaller button, so the mask's own button
            // has to take touches over the whole visible hole.
            var holeCornerOnScreen = Vector2.Min(hole.Max, screen.Max) - new Vector2(2);
            Assert.Same(View.Blind.BTN_Button, HitTest.HandlerAt<Button>(holeCornerOnScreen));
        });

    [Theory]
    [InlineData(100, 1000, false)]
    [InlineData(530, 1000, false)]
    [InlineData(990, 1860, true)]
    public void The_hand_touches_the_point_and_reaches_in_from_the_middle_of_the_screen(
        float x,
        float y,
        bool reachesFromTheLeft
    ) =>
        TestGame.Run(game =>
        {
            Start();
            View.GuideHands.ShowHand(EGuideHandType.Normal, new Vector3(x, y, 0));
            game.Host.Run(0.5);

            var picture = View.GuideHands.Object.GetInChildren<Image>()!.RectTransform.WorldRect;
            Assert.InRange(picture.XMin, 0, 1080);
            Assert.InRange(picture.XMax, 0, 1080);
            // The side changes with the half of the screen: at 530, just left of the middle at
            // 540, the hand still comes from the right.
            Assert.Equal(reachesFromTheLeft, picture.Center.X < x);
            Assert.True(picture.Center.Y < y);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mask_without_an_action_ends_at_any_touch_or_when_it_loses_its_target(bool byTouch) =>
        TestGame.Run(game =>
        {
            var target = Target();
            View.Blind.Appear(target.RectTransform, null);
            // Without a touch the mask must stay up, so it does not end by time alone.
            game.Host.Run(2);
            Assert.Equal(1, View.Blind.Alpha);
            if (byTouch)
                game.TapAt(new Vector2(900, 1800));
            else
                View.Blind.Appear(null, null);
            Assert.Same(target, HitTest.HandlerAt<Button>(target.RectTransform.WorldRect.Center));
        });

    [Theory]
    [InlineData(0, 7, 7, 6)]
    [InlineData(1, 30, 3, 3)]
    [InlineData(99, 30, 6, 3)]
    public void The_arrow_leads_by_the_level_and_hovers_over_a_near_target(
        int level,
        float distance,
        float x,
        float y
    ) =>
        TestGame.Run(game =>
        {
            Start();
            var (arrow, target) = (View.Arrow, new SceneObject("Target").Transform);
            target.Position = Vec.Right * distance;
            arrow.ChangeScaleAndFromDistanceByLevel(level);
            arrow.ChangeTrackFrom(new SceneObject("Player").Transform);
            arrow.SetFixedTrackY(3, true);
            arrow.SetActiveFixedLookX(true);
            arrow.ChangeLookTo(target, 5, 6);
            game.Host.Run(2);
            // The player stands at the origin. A far target leaves the arrow at the fixed height
            // 3, leading by 3 units at level 1 and 6 at level 99; a near one draws it over the
            // target at the hover height 6.
            Assert.True(Vector3.Distance(new Vector3(x, y, 0), arrow.Transform.Position) < 0.01f);
            // A height above 3 marks the hovering case, where the arrow points down; otherwise it
            // points along X to the target.
            Assert.True(Vec.Angle(y > 3 ? Vec.Down : Vec.Right, arrow.Transform.Forward) < 1);
        });

    private static OnboardingManager Start()
    {
        var manager = new OnboardingManager();
        manager.Init();
        return manager;
    }

    private static Button Target(float left = 100, float bottom = 200)
    {
        Start();
        return TopView()
            .AddTapArea()
            .At(Alignment.BottomLeft)
            .Sized(120, 80)
            .At(Alignment.BottomLeft, left, bottom)
            .Pivoted(Alignment.TopLeft);
    }
}
