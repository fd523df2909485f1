namespace Tarnholt.Content;

/// <summary>The quest list down the left of the screen, and the template of its panels.</summary>
internal static class QuestList
{
    private const float Width = 450;
    private const float Top = 300;

    // The fold button hangs below this, just above the key counter. The tutorial's captions stand as low on the
    // left, but while they show there are only a few quests: a long list comes later, and shrinks the less.
    private const float Bottom = 1480;

    // The viewport clips, and must leave room for the hand that points at a panel.
    private const float Overhang = 120;

    public static QuestPanelView Build(SceneObject parent)
    {
        var root = parent.AddRect("QuestPanelView").Fill();
        var viewport = root.AddRect("Viewport")
            .Sized(Width + Overhang, 0)
            .At(Alignment.TopLeft, Skin.Margin, Top)
            .Pivoted(Alignment.TopLeft);
        viewport.Add<RectMask>();
        var column = viewport.AddColumn(spacing: 6, Alignment.TopLeft);

        var fold = root.AddTapArea().Named("Fold").At(Alignment.TopLeft).Sized(160, 84).Hidden();
        fold.AddPill(120, 52).AddIcon("Icons/Chevron", 52).Turned(-90);
        return root.Add(
            new QuestPanelView
            {
                BTN_Fold = fold,
                RTF_Viewport = viewport.RectTransform,
                RTF_Content = column.RectTransform,
                _verticalLayout = column,
                _foldEnablePanelCount = 3,
                _maxHeight = Bottom - Top,
                _foldButtonOffset = new Vector2(-Width / 2, 32),
            }
        );
    }

    public static QuestPanel Panel()
    {
        // One line of text over the bar keeps a panel low, so that a long list shrinks the less.
        const float textLeft = 96;
        var root = SceneObject.NewRect("QuestPanel").Sized(Width, 104);
        // Dark enough that a shrunken panel still reads over bright ground and the enemies' panels behind it.
        var back = root.AddImage("UI/Round").Fill().Tinted(Skin.Shadow.WithAlpha(0.72f));
        var effect = root.AddImage("UI/Outline").Fill().Tinted("#FFF7B0").Playing(UIClips.Blink()).Hidden();
        var thumbnail = root.AddIcon(null, 84).At(Alignment.MiddleLeft, 8);
        var instruction = root.AddLabel("", TextStyle.Small).Fill(textLeft, 46, 12, 2).Aligned(Alignment.MiddleLeft);
        var bar = root.AddBar(SkinColor.Gold, Width - textLeft - 14, 34);
        bar.Track.At(Alignment.BottomRight, 14, 10);

        // It takes the pointer only once there is something to press, so the joypad works beneath the list.
        var completeText = root.AddTapArea().Named("Complete").Hidden();
        completeText.AddLabel("Claim!", TextStyle.Caption).Fill(textLeft, 6, 84, 0);
        return root.Add(
            new QuestPanel
            {
                BTN_Complete = completeText,
                GO_CompleteText = completeText.Object,
                GO_Check = root.AddIcon("Icons/Check", 72)
                    .At(Alignment.MiddleRight, 18)
                    .Playing(UIClips.Pulse())
                    .Hidden()
                    .Object,
                GO_CompleteEffect = effect.Object,
                IMG_BG = back,
                IMG_Thumbnail = thumbnail,
                TMP_Instruction = instruction,
                _progressView = bar.AsLegacyProgressView(),
                _onboardingHand = root.AddHand().At(Alignment.MiddleRight, 20).Turned(90).Scaled(0.62f).Hidden(),
            }
        );
    }
}
