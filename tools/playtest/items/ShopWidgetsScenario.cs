/*
 * Drives two shop widgets through real pointer presses and measures them on the way. Play first
 * buys an egg by video and samples the spinner once a frame, then looks at the chapter-pack pager
 * while it has one page, plays on to level 2 and looks again with two. The order matters, because
 * the single page can be seen only before level 2. OpenShop and ShowPager bring the widget into
 * view before it is judged, and Pager and Snap are looked up again at each use, so reopening the
 * shop leaves no old reference behind.
 */
namespace Tarnholt.Playtest;

/// <summary>The shop's waiting overlay while a video buys an egg, and the chapter-pack pager with one page and with two.</summary>
public sealed class ShopWidgetsScenario : Scenario
{
    public override string Summary => "the spinner over a video purchase, and the chapter packs at level 1 and level 2";

    private static ShopProductView_ChapterPackScrollView Pager =>
        Screens.Shown<ShopProductView_ChapterPackScrollView>().First();

    private static Quorvane.UI.SnapScrollView Snap => Pager._snapScrollView;

    public override void Play(Tester tester)
    {
        var player = Autoplayer.Boot(tester);
        player.PlayUntil(() => Screens.CanPress(Sight.One<BottomUIView>().BTN_Shop), 10);
        OpenShop(tester, player);
        BuyByVideo(tester, player);
        // BuyByVideo ends on the screen of the bought egg, so the shop has to be opened again
        // before the pager can be examined.
        OpenShop(tester, player);
        WatchOnePage(tester, player);
        player.Screens.Press(Sight.One<ShopView>().BTN_Close);

        player.PlayUntil(() => UserData.Level == 2, limitMinutes: 20);
        OpenShop(tester, player);
        WatchTwoPages(tester, player);
    }

    private static void OpenShop(Tester tester, Autoplayer player)
    {
        player.Screens.Clear();
        player.Screens.Press(Sight.One<BottomUIView>().BTN_Shop);
        // Gives the shop time to open before its controls are looked up or measured.
        tester.Run(1.2);
    }

    /// <summary>Follows the spinner frame by frame from the press to the video's end.</summary>
    private static void BuyByVideo(Tester tester, Autoplayer player)
    {
        var card = Screens.Shown<ShopProductView_Egg1>().First();
        // The close button is never pressed here; it serves as a probe for whether the spinner's
        // cover lets a tap through.
        var close = Sight.One<ShopView>().BTN_Close;
        player.Screens.ScrollTo(card.BTN_BuyWithAds);
        tester.Finger.Press(card.BTN_BuyWithAds);
        tester.Expect(SimpleLoading.IsVisiblePartsOfScreen, "the spinner while the video is asked for");
        var loading = Sight.One<SimpleLoadingView>()._partsOfScreen;
        var icon = loading.ThumbnailRtf ?? throw tester.Failure("the spinner has no icon");

        // The video stops the game's clock, and the spinner turns with that clock, hidden behind the video.
        var (turned, gameSeconds, framesUncovered, closeReached) = (0.0, 0.0, 0, false);
        var last = Angle(icon);
        var started = tester.Host.RealTime;
        // The loop ends when the spinner goes or after ten seconds of host time, so a spinner that
        // never leaves cannot hang the run.
        while (SimpleLoading.IsVisiblePartsOfScreen && tester.Host.RealTime - started < 10)
        {
            tester.Step();
            var now = Angle(icon);
            // Angle jumps between -180 and 180, so the difference is wrapped to the shorter way
            // round. From -179 to 179 the raw difference is 358, which becomes -2, a small
            // clockwise step.
            turned += Math.IEEERemainder(now - last, 360);
            gameSeconds += Clock.DeltaTime;
            last = now;
            if (SimpleLoading.IsVisiblePartsOfScreen && Scenes.Find<Quorvane.AdCard>() is null)
            {
                // The counter is raised after the comparison, so the picture is taken on the sixth
                // uncovered frame, and just once.
                if (framesUncovered++ == 5)
                    tester.Shot("1-spinner");
                // Once true it stays true, so a single frame in which the button could be tapped
                // fails the check after the loop.
                closeReached |= Finger.Reaches(close);
            }
        }
        // Clockwise turning makes the sum negative, hence the sign. A sum of -540 degrees over 1.5
        // game seconds gives 1 turn a second. The divisor is game time, since the spinner stands
        // still while the video holds the clock.
        tester.Figures["spinner_turns_per_game_second"] = -turned / 360 / gameSeconds;
        tester.Figures["spinner_seconds"] = tester.Host.RealTime - started;
        tester.Expect(framesUncovered > 0 && !closeReached, "the shop's buttons out of reach under the spinner");
        tester.Expect(
            turned < 0 && Math.Abs(-turned / 360 / gameSeconds - 1) < 0.05,
            $"one clockwise turn a second, not {turned / 360 / gameSeconds:0.00}"
        );
        tester.Expect(!loading.Self.IsActive, "the spinner to go with the answer");
        tester.WaitUntil(() => Screens.Shown<GachaMainView>().Any(), 5, "the egg bought by the video");
    }

    // Seen from the player, a clockwise turn lowers the angle about the screen's axis.
    private static double Angle(RectTransform icon)
    {
        // Turns the X axis with the icon and reads its direction in degrees: a quarter turn
        // clockwise gives (0, -1), which is -90.
        var right = Vector3.Transform(Vector3.UnitX, icon.LocalRotation);
        return Math.Atan2(right.Y, right.X) * 180 / Math.PI;
    }

    private static void WatchOnePage(Tester tester, Autoplayer player)
    {
        ShowPager(tester, player);
        // The item count rules out an empty pager; the two hidden arrows show that there is no
        // neighbour to go to.
        tester.Expect(
            Snap.TotalItemCount >= 1 && !Pager.BTN_ArrowLeft.Object.IsActive && !Pager.BTN_ArrowRight.Object.IsActive,
            "one page without arrows"
        );
        var at = Snap.Content.AnchoredPosition;
        DragAcross(tester);
        tester.Expect(Snap.Content.AnchoredPosition == at, "the one pack to stay still");
        tester.Shot("2-one-pack");
    }

    private static void WatchTwoPages(Tester tester, Autoplayer player)
    {
        ShowPager(tester, player);
        // ItemIndex counts from 0, so 1 is the second of two packs, and the pager is expected to
        // open there without a press.
        tester.Expect(
            Snap.ItemIndex == 1 && Pager.BTN_ArrowLeft.Object.IsActive && !Pager.BTN_ArrowRight.Object.IsActive,
            "the newest of two packs, with a way back"
        );
        // The resting place of page 1, kept as the mark that the drag and the glide back are
        // measured against.
        var newest = Snap.Content.AnchoredPosition;
        DragAcross(tester);
        tester.Expect(
            Snap.ItemIndex == 1 && Snap.Content.AnchoredPosition == newest,
            "a drag to leave the pager where it was"
        );

        tester.Finger.Press(Pager.BTN_ArrowLeft);
        tester.Run(1);
        var first = Snap.Content.AnchoredPosition;
        tester.Expect(Snap.ItemIndex == 0 && first != newest && !Pager.BTN_ArrowLeft.Object.IsActive);
        tester.Shot("3-first-pack");

        tester.Finger.Press(Pager.BTN_ArrowRight);
        // Timing starts once Press has returned, so the wait for the arrow to be uncovered and the
        // tap's own frames are not counted.
        var started = tester.Host.RealTime;
        tester.WaitUntil(
            () => Vector2.Distance(Snap.Content.AnchoredPosition, newest) < 0.5f,
            1,
            "the glide to page 1"
        );
        tester.Figures["glide_seconds"] = tester.Host.RealTime - started;
        tester.Expect(tester.Host.RealTime - started is > 0.2 and < 0.3, "a glide of 0.25 s");
        // Reaching the page is not enough: another second shows that the pager does not drift or
        // snap away afterwards.
        tester.Run(1);
        tester.Expect(
            Snap.ItemIndex == 1 && Vector2.Distance(Snap.Content.AnchoredPosition, newest) < 0.5f,
            "the pager to stay on page 1"
        );
        tester.Expect(
            Pager.BTN_ArrowLeft.Object.IsActive && !Pager.BTN_ArrowRight.Object.IsActive,
            "the left arrow alone"
        );
        tester.Shot("4-second-pack");
    }

    /// <summary>Scrolls the shop until the pager is in view.</summary>
    private static void ShowPager(Tester tester, Autoplayer player)
    {
        var list = Sight.One<ShopView>().Object.GetAllInChildren<ScrollView>()[0];
        var window = list.Viewport.WorldRect;
        // Stops as soon as the pager's centre lies inside the list's window, and gives up after
        // ten drags; the check below then fails.
        for (var drags = 0; drags < 10 && !window.Contains(Snap.Viewport.WorldRect.Center); drags++)
        {
            // Pulls by the distance still missing, but by no more than 0.4 of the window's height,
            // so the finger stays inside the window. With a height of 1000 and the pager 800 below
            // the centre, the pull is 400.
            var pull = new Vector2(
                0,
                Math.Clamp(
                    window.Center.Y - Snap.Viewport.WorldRect.Center.Y,
                    -window.Height * 0.4f,
                    window.Height * 0.4f
                )
            );
            // The finger rests before it lifts, because a list released in motion is flung on past
            // the target.
            tester.Finger.Drag(window.Center, window.Center + pull, holdSeconds: 0.3);
            tester.Run(0.3);
        }
        tester.Expect(Snap.IsRunning && window.Contains(Snap.Viewport.WorldRect.Center), "the chapter packs in view");
    }

    private static void DragAcross(Tester tester)
    {
        // Goes leftwards from 35% of the width right of the centre to 35% left of it: 280 units on
        // a pager 400 wide. The second that follows lets any snapping finish before the caller
        // compares positions.
        var pager = Snap.Viewport.WorldRect;
        var step = new Vector2(pager.Width * 0.35f, 0);
        tester.Finger.Drag(pager.Center + step, pager.Center - step, holdSeconds: 0.1);
        tester.Run(1);
    }
}
