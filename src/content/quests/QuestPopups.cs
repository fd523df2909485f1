/*
 * Builds the two quest popups as hidden, full-size roots, each with a view component that holds
 * its labels, icons, bar and buttons. Both popups use one animator controller, which shows and
 * hides them by the OPEN flag and raises an event when hiding ends. Card makes the goal and reward
 * boxes of the quest popup.
 */
namespace Tarnholt.Content;

/// <summary>The popup that a giver opens for one quest, and the popup of the eight stones.</summary>
internal static class QuestPopups
{
    /// <summary>
    /// Eight tiles fill two rows of four: 2 × 204 + 14 = 422, which fits the inset's height of 460.
    /// A ninth would start a third row and need 640.
    /// </summary>
    private const int StoneCount = 8;

    /// <summary>
    /// Built on first use and then shared, so a change to it affects both popups.
    /// </summary>
    private static AnimatorController OpenAndClose => field ??= BuildController();

    public static QuestPopupView Quest(SceneObject canvas)
    {
        var root = canvas.AddRect("QuestPopupView").Fill().Hidden();
        // The popup's own entrance is turned off because the animator added below does the showing
        // and hiding.
        var popup = root.AddPopup("Quest", 880, 900, popsUp: false);
        var body = popup.Body;
        var description = body.AddLabel("", TextStyle.Heading).AlongTop(120).Wrapped();
        // The cards are 290 wide and centred 210 to either side, which leaves a gap of 130 between
        // them for the arrow of 84.
        var goal = Card(body, "Goal", SkinColor.Cream, x: -210);
        var reward = Card(body, "Reward", SkinColor.Gold, x: 210);
        body.AddIcon("Icons/ArrowRight", 84).At(Alignment.TopCenter, y: 270);
        var bar = body.AddBar(SkinColor.Gold, 700, 56);
        bar.Track.At(Alignment.BottomCenter, y: 160);
        var button = body.AddButton("").Sized(360, 124).At(Alignment.BottomCenter);
        // Animator and event trigger sit together on the popup's root, where the Hide clip's event
        // finds OnEnd. The view itself sits on the outer root.
        return root.Add(
            new QuestPopupView
            {
                AMT_BG = popup.Root.Object.Add(new Animator { Controller = OpenAndClose }),
                _trigger = popup.Root.Object.Add<AnimationEventTrigger>(),
                BTN_Complete = button,
                BTN_Close = popup.Close,
                IMG_ConditionIcon = goal.Icon,
                IMG_RewardIcon = reward.Icon,
                TMP_ConditionCount = goal.Count,
                TMP_RewardCount = reward.Count,
                TMP_Title = popup.Title,
                TMP_Description = description,
                TMP_Button = button.Caption(),
                _completeSprite = Skin.ButtonSprite(SkinColor.Gold),
                _okSprite = Skin.ButtonSprite(SkinColor.Green),
                _progressView = bar.AsLegacyProgressView(),
            }
        );
    }

    public static EvolutionStonePopupView Stones(SceneObject canvas)
    {
        var root = canvas.AddRect("EvolutionStonePopupView").Fill().Hidden();
        var popup = root.AddPopup("Ancient Stones", 920, 880, SkinColor.Purple, popsUp: false);
        var body = popup.Body;
        var description = body.AddLabel(
                "Help the friends you meet on the islands, and return all eight stones to the ring.",
                TextStyle.Body
            )
            .AlongTop(120, sides: 20)
            .Wrapped();
        // Four columns take 4 × 186 + 3 × 14 = 786 across, within the popup's 920.
        var grid = body.AddInset().AlongTop(460, y: 140).AddGrid(186, 204, columns: 4, spacing: 14);
        grid.ChildAlignment = Alignment.MiddleCenter;
        var bar = body.AddBar(SkinColor.Purple, 760, 64);
        bar.Track.At(Alignment.BottomCenter, y: 16);
        return root.Add(
            new EvolutionStonePopupView
            {
                AMT_BG = popup.Root.Object.Add(new Animator { Controller = OpenAndClose }),
                _trigger = popup.Root.Object.Add<AnimationEventTrigger>(),
                // Stones are claimed in the quest list, so there is nothing here for this button to do.
                BTN_Complete = body.AddButton("OK").Hidden(),
                BTN_Close = popup.Close,
                TMP_Description = description,
                LIST_IMG_Stone =
                [
                    .. Enumerable.Range(0, StoneCount).Select(_ => grid.AddTile(186, 204).AddIcon(null, 150)),
                ],
                _progressView = bar.AsLegacyProgressView(),
            }
        );
    }

    /// <summary>
    /// Returns the icon and count still empty, for the view to fill.
    /// </summary>
    private static (Image Icon, Label Count) Card(SceneObject body, string heading, SkinColor color, float x)
    {
        var frame = body.AddFrame(color, 290, 290).At(Alignment.TopCenter, x, 180);
        // The negative offset lifts the heading above the frame: 48 high and raised by 52, it
        // clears the edge by 4.
        frame.AddLabel(heading, TextStyle.Note).AlongTop(48, y: -52);
        return (frame.AddIcon(null, 200).At(0, 26), frame.AddLabel().AlongBottom(60, y: 20, sides: 16));
    }

    private static AnimatorController BuildController()
    {
        // Kept in a variable because its own length places the event at the very end of the clip.
        var hide = UIClips.Hide();
        // Show can be entered from Default and from Hide, so a popup can reopen after it has
        // closed once. The state names in the transitions must match those of the clips.
        return new AnimatorController("QuestPopup")
            .States(UIClips.Hidden(), UIClips.Show(), hide.Event(hide.Length, nameof(AnimationEventTrigger.OnEnd)))
            .Transition(["Default", "Hide"], "Show", When.True(QuestPopupView.OPEN))
            .Transition("Show", "Hide", When.False(QuestPopupView.OPEN));
    }
}
