/*
 * Builds the canvas with the offer button, and the animations that bring the button in and out.
 * The outer group fades as a whole through its clips, while the button's holder keeps its place
 * and a card inside it slides. The state parameter of RVButton picks the slide, and the same clips
 * decide whether the holder's CanvasGroup lets presses through.
 */
namespace Tarnholt.Content;

/// <summary>The button that slides in from the right while a currency is on offer for a video.</summary>
internal static class OfferView
{
    /// <summary>
    /// Names the sliding rect and is also the path that the clips look up under the holder, so both
    /// must use this constant.
    /// </summary>
    private const string Card = "Card";
    /// <summary>
    /// Moves the 170 wide card until its left edge is 110 beyond the holder's right edge, which is
    /// off screen as long as Skin.Margin is smaller than that.
    /// </summary>
    private static readonly Vector2 Offstage = new(280, 0);

    /// <summary>
    /// Each entry gets its picture in _iconInfos; a currency that is not listed here has none
    /// there.
    /// </summary>
    private static readonly ECurrencyType[] Currencies =
    [
        ECurrencyType.Meat,
        ECurrencyType.Amber,
        ECurrencyType.Gem,
        ECurrencyType.Key_A,
        ECurrencyType.Key_B,
    ];

    public static void Register() => Resources.Register(IngameRVManager.VIEW_PATH, () => Build().Object);

    private static IngameRVCanvas Build()
    {
        var root = Skin.ScreenCanvas("IngameRVCanvas", CanvasOrder.HudButtons);
        var group = root.AddGroup("Offer");
        return root.Add(
            new IngameRVCanvas
            {
                ANI_Animation = group.AddClips(UIClips.Hidden(), UIClips.FadeIn(), UIClips.FadeOut()),
                _rvButton = OfferButton(group),
            }
        );
    }

    private static RVButton OfferButton(CanvasGroup parent)
    {
        var holder = parent.AddRect("RVButton").Sized(170, 230).At(Alignment.TopRight, Skin.Margin, 720);
        // Starts closed, as in the Default state. It must sit on the same object as the sliding
        // animator, because the clips address it with an empty path.
        holder.Add(new CanvasGroup { Interactable = false, BlocksRaycasts = false });
        var card = holder.AddRect(Card).Sized(170, 230).At(Offstage.X, 0);
        var button = card.AddButton(null, SkinColor.Blue).Sized(170, 184).At(Alignment.TopCenter).KeepingSignsClear();
        var icon = button.AddIcon(null, 104).At(0, 26);
        var amount = button.AddLabel("", TextStyle.Caption with { Size = 40 }).AlongBottom(50, y: 18, sides: 12);
        button.AddIcon("Icons/Video", 68).At(Alignment.TopLeft, -22, -20);
        // The bar's 42 and the button's 184 leave a gap of 4 in the card's height of 230.
        var gauge = card.AddBar(SkinColor.Cream, 170, 42);
        gauge.Track.At(Alignment.BottomCenter);
        return holder.Add(
            new RVButton
            {
                BTN_Button = button,
                IMG_Icon = icon,
                TMP_Price = amount,
                AMT_Animator = holder.Add(new Animator { Controller = Sliding() }),
                AMT_Icon = icon.Object.Add(
                    new Animator { Controller = new AnimatorController("Icon").States(UIClips.Wiggle()) }
                ),
                _progressView = gauge.AsLegacyProgressView(),
                _iconInfos = [.. Currencies.Select(type => new RVButton.IconInfo(type, Skin.Picture(type)))],
                _normalGaugeColor = SkinColor.Green.Face(),
                _redGaugeColor = SkinColor.Red.Face(),
            }
        );
    }

    private static AnimatorController Sliding()
    {
        // Default holds the card off stage, so a new button does not slide out first.
        var controller = new AnimatorController("RVButton").States(
            Slide(RVButton.EState.Default, Offstage, Offstage),
            Slide(RVButton.EState.Show, Offstage, Vector2.Zero),
            Slide(RVButton.EState.Hide, Vector2.Zero, Offstage)
        );
        // Every state can be entered from any other once the parameter equals its number. The
        // transition finds its clip by the state's name, so a new EState member also needs a Slide
        // above.
        foreach (var state in Enum.GetValues<RVButton.EState>())
            controller.AnyState($"{state}", When.Equal(RVButton.STATE_PARAMETER, (int)state));
        return controller;
    }

    // Only the animator keeps an offer that has gone from being pressed.
    private static AnimationClip Slide(RVButton.EState state, Vector2 from, Vector2 to) =>
        UIClips
            .Slide($"{state}", Card, from, to)
            .Flag<CanvasGroup>(
                "",
                (group, open) => group.Interactable = group.BlocksRaycasts = open,
                (0, state == RVButton.EState.Show)
            );
}
