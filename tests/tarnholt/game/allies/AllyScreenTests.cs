/*
 * Plays the ally screen as a player would, by tapping cards, slots and buttons and reading the
 * labels that result. Open finishes the tutorial steps before it shows the screen, for tests that
 * need free access, while FollowMask plays the tutorial by pressing the hole in its mask. CardOf
 * finds the card of an ally through the view itself. On every tutorial press the geometry helpers
 * at the end also check that the frame and the hand are well placed.
 */
using static Tarnholt.AllyManagementManager;
using static Tarnholt.Tests.Game.AllyFixture;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

public sealed class AllyScreenTests
{
    private static AllyDetailView Detail => The<AllyDetailView>();

    [Fact]
    public void The_tutorial_pays_for_a_slot_and_a_level_and_resumes_where_it_was_left() =>
        TestGame.Run(
            game =>
            {
                // The player starts with no free slot, so the tutorial has to supply the 10 gems
                // for slot 1 and later the meat for a level.
                game.StartAllies();
                ShowView();
                FollowMask(game, presses: 3);
                Assert.Equal([101, -1, -1], Team);
                // No gems remain: what the tutorial gave went into the slot. The level-up is left
                // for the next session.
                Assert.Equal((0, 1), (Gems, Ally(101).Level));
            },
            restarted =>
            {
                restarted.StartAllies();
                ShowView();
                // The tutorial goes on from the saved step; five more presses level the ally and
                // close the screen.
                FollowMask(restarted, presses: 5);
                Assert.Equal((2, false), (Ally(101).Level, The<AllyManagementView>().IsShow));
                Assert.Equal("Lv.2", CardOf(101)._card.TMP_Level.Text);

                ShowView();
                // Touches are blocked when the screen opens, still after 0.4 seconds but no longer
                // after 0.6.
                restarted.Host.Run(0.4);
                Assert.True(AllyOnboardingManager.RayBlocker?.IsBlock);
                restarted.Host.Run(0.2);
                Assert.False(AllyOnboardingManager.RayBlocker?.IsBlock);
            }
        );

    [Fact]
    public void A_tutorial_whose_ally_is_at_the_top_level_still_ends() =>
        TestGame.Run(game =>
        {
            game.StartAllies(freeSlots: 1);
            // Level 3 is the top, so the tutorial cannot wait for a level-up that will never come.
            Plant("al_col", """{"al_col_dict":[{"a_id":"101","lv":"3","is_cltd":"true"}]}""");
            ShowView();
            // Six presses are enough here, against 3 + 5 when a slot and a level have to be
            // bought.
            FollowMask(game, presses: 6);
            Assert.False(The<AllyManagementView>().IsShow);
        });

    [Fact]
    public void With_a_full_team_the_next_slot_pressed_takes_the_ally_unless_its_card_calls_that_off() =>
        TestGame.Run(game =>
        {
            game.StartAllies(freeSlots: 1);
            // The cave is shown before the screen opens, so that the change of ally can be checked
            // on its models too.
            var cave = Buildings.CaveView(new SceneObject("World"));
            TryAutoEquipAlly(Collected(101));
            Collected(102);
            cave.Show(new SceneObject("Camera").Transform);
            Open(game);
            // The slot views may be found in any order; the lowest sibling index is the first
            // slot, the one that is unlocked.
            var slot =
                Scenes.FindAll<AllySlotView>().MinBy(view => view.Transform.SiblingIndex)
                ?? throw new InvalidOperationException();

            game.TapOn(CardOf(102));
            game.TapOn(Detail._equipBtn);
            // With the only open slot taken, the equip button leaves a choice pending. Pressing
            // the selection card ends it, so the next press on the slot just opens the details of
            // its occupant.
            game.TapOn(The<AllySelectionCard>());
            game.TapOn(slot);
            Assert.Equal((101, "Ally 101"), (Team[0], Detail.TMP_Name.Text));

            // The details of 101 are closed first, then the same presses are made without calling
            // the choice off.
            game.TapOn(Detail.BTN_Close);
            game.TapOn(CardOf(102));
            game.TapOn(Detail._equipBtn);
            game.TapOn(slot);
            Assert.Equal(102, Team[0]);
            Assert.Same(Ally(102).Thumbnail, slot._card.IMG_Thumbnail.Sprite);
            // One model over all the places means that the one of 101 was removed when 102 moved
            // in.
            var model = Assert.Single(cave._allySlotTf.SelectMany(place => place?.Children ?? []));
            Assert.Equal(new Vector3(2), model.LocalScale);
            Assert.Contains("102", model.Name);
        });

    [Fact]
    public void The_level_up_card_turns_the_old_damage_into_the_new_before_it_can_be_left() =>
        TestGame.Run(game =>
        {
            game.StartAllies(freeSlots: 1);
            // The level takes 2 of the 3 experience and all 50 meat. The 1 left over, out of the 4
            // needed next, is the 0.25 progress expected at the end.
            Collected(101, exp: 3);
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, 50);
            Open(game);
            game.TapOn(CardOf(101));
            game.TapOn(Detail._upgradeBtn);

            var card = The<AllyLevelUpView>();
            (string, string) Shown() => (card._statView.TMP_Value.Text, card._statView.TMP_AddedValue.Text);
            Assert.Equal(("30", "+6"), Shown());
            // This tap comes too early and must be ignored; the 1.7 seconds after it let the
            // number change from 30 to 36.
            game.TapOn(card.BTN_TapToContinue, thenSeconds: 1.7);
            Assert.Equal(("36", "+6"), Shown());
            // The card is still fully visible, which shows that the early tap did not close it.
            Assert.Equal(
                ("Roar", 1f),
                (The<PreviewAllyModel>().Object.GetInChildren<Animator>()?.StateName, card.CVG_Group.Alpha)
            );

            // After another second the same tap is accepted and the card fades out.
            game.Host.Run(1);
            game.TapOn(card.BTN_TapToContinue);
            Assert.Equal(
                (0f, "Lv.2", 0.25f),
                (card.CVG_Group.Alpha, Detail.TMP_Level.Text, Detail._expProgressView.Progress)
            );
        });

    /// <summary>
    /// Allies 998 and 999 and slot 4 have no table rows. An ally entry with nothing but an id is
    /// accepted here, unlike a repeated id, which spoils the whole record.
    /// </summary>
    [Fact]
    public void Saved_allies_and_slots_that_the_tables_no_longer_have_do_not_break_the_screen() =>
        TestGame.Run(game =>
        {
            game.StartAllies(freeSlots: 1);
            Plant("al_col", """{"al_col_dict":[{"a_id":"998","is_cltd":"true"},{"a_id":"999"}]}""");
            var slots = Enumerable
                .Range(1, 4)
                .Select(order => $$"""{"sl_odr":"{{order}}","al_id":"-1","is_lk":"true"}""");
            Plant("al_sl", $$"""{"al_sl_list":[{{string.Join(',', slots)}}]}""");
            GetSlotList();
            // Three saved entries lack a table row, and three errors are reported when the lists
            // are loaded.
            Assert.Equal(3, game.TakeErrors().Length);

            Open(game);
            game.TapOn(CardOf(998));
            // With neither a saved level nor table data the card opens all the same, at level 0
            // and without a thumbnail background.
            Assert.Equal(("Lv.0", false), (Detail.TMP_Level.Text, Detail.IMG_ThumbnailBG.Enabled));
            Assert.Equal(4, Scenes.FindAll<AllySlotView>().Count);
            // Five allies fill their row, and still get an empty one after it.
            Assert.Equal(10, Scenes.FindAll<AllyCollectionCardView>().Count);
        });

    /// <summary>
    /// Completes every step first, because the tutorial mask would otherwise take the taps. The 0.6
    /// seconds outlast the touch block at opening.
    /// </summary>
    private static void Open(TestGame game)
    {
        foreach (var step in Enum.GetValues<EOnboardingType>())
            AllyOnboardingManager.Complete((int)step);
        ShowView();
        game.Host.Run(0.6);
    }

    /// <summary>
    /// Compares the onboarding info of each cell with the one the view gives for the ally. Single
    /// throws if no cell or more than one matches, so a duplicate card fails the test.
    /// </summary>
    private static AllyCollectionCardView CardOf(int id) =>
        Scenes
            .FindAll<AllyCollectionCardView>()
            .Single(cell =>
                cell.Onboarding_GetInfo() == The<AllyManagementView>().Onboarding_CollectionCardView(Ally(id))
            );

    /// <summary>
    /// Waits up to 5 seconds for each press, so a tutorial that gets stuck fails with the number of
    /// the press it stopped at.
    /// </summary>
    private static void FollowMask(TestGame game, int presses)
    {
        var hole = The<OnboardingBlind>().BTN_Button;
        for (var i = 1; i <= presses; i++)
        {
            Assert.True(
                game.Host.RunUntil(() => hole.Interactable, limitSeconds: 5),
                $"The mask did not ask for press {i}."
            );
            AssertTheHighlightIsClear(hole.RectTransform.WorldRect);
            // The short run lets the game react to the press before the button is looked at again.
            game.TapOn(hole, thenSeconds: 0.1);
        }
    }

    // Both the gold frame and the hand stay on screen, and the hand leaves the texts that the hole shows readable.
    private static void AssertTheHighlightIsClear(Rect hole)
    {
        var screen = new Rect(Vector2.Zero, new Vector2(1080, 1920));
        var frame = The<OnboardingBlind>().RTF_Frame!.WorldRect;
        var hands = The<OnboardingGuideHands>().Object;
        var picture = hands.GetInChildren<Image>()!.RectTransform.WorldRect;
        // A rectangle equals its intersection with the screen only if it lies wholly inside.
        Assert.Equal(frame, frame.Intersect(screen));
        // The picture is held to the screen's left and right edges only; it may pass the top or
        // bottom.
        Assert.Equal((picture.XMin, picture.XMax), (picture.Intersect(screen).XMin, picture.Intersect(screen).XMax));

        // The hand hangs below its fingertip, on the side of its palm; the rest of its picture's box is empty.
        const float finger = 24;
        var tip = hands.GetInChildren<GuideHand>()!.Transform.Position.XY();
        // The side of the picture's centre tells where the palm is. With the tip at x 500 and a
        // picture from 480 to 700, the centre 590 lies to the right, so the hand reaches from 476
        // to 700 and from the picture's bottom up to the tip.
        var hand =
            picture.Center.X > tip.X
                ? Rect.FromCorners(new(tip.X - finger, picture.YMin), new(picture.XMax, tip.Y))
                : Rect.FromCorners(picture.Min, new(tip.X + finger, tip.Y));
        // Only centred labels count, because TextBox works out the drawn area from the centre of
        // the rect.
        var covered = Scenes
            .FindAll<Label>()
            .Where(label => label.Text.Length > 0 && label.Alignment == Alignment.MiddleCenter && Shown(label))
            .Where(label => hole.Contains(TextBox(label).Center) && hand.Overlaps(TextBox(label)))
            .Select(label => label.Text);
        Assert.Empty(covered);
    }

    /// <summary>
    /// A label is hidden if any canvas group above it has no alpha, so the whole chain is climbed,
    /// not just the nearest group.
    /// </summary>
    private static bool Shown(Label label)
    {
        for (var group = label.Object.GetInParent<CanvasGroup>(); group is not null; )
        {
            if (group.Alpha <= 0)
                return false;
            // The search goes on from the parent; from the same object it would find the same
            // group again and never end.
            group = group.Object.Parent?.GetInParent<CanvasGroup>();
        }
        return true;
    }

    // Where a centred label's text is drawn, rather than its whole rect.
    private static Rect TextBox(Label label)
    {
        var rect = label.RectTransform.WorldRect;
        // The preferred size is capped by the rect. In a rect of 200 by 60, a text of 80 by 30
        // gives a box of 80 by 30 around the same centre.
        var size = Vector2.Min(new Vector2(label.PreferredWidth, label.PreferredHeight), rect.Size);
        return new Rect(rect.Center - size / 2, size);
    }
}
