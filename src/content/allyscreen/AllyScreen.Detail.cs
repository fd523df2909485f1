namespace Tarnholt.Content;

internal static partial class AllyScreen
{
    private const float LevelUpSeconds = 2.5f;

    private static AllyDetailView Detail(SceneObject canvas, RenderTexture preview)
    {
        var popup = canvas.AddPopup("", 960, 1480, popsUp: false);
        var (root, body) = (popup.Root.Named("Detail"), popup.Body);
        popup.Panel.At(0, -50);

        var stage = body.AddInset().AlongTop(560);
        stage.AddRays(540, Color.White.WithAlpha(0.55f));
        AddPreview(stage, preview, 600).At(0, 24);
        var frame = stage.AddFrame(SkinColor.Grey, 170, 170).At(Alignment.TopLeft, 20, 20);
        var rarity = frame.AddLabel("", TextStyle.Small).AlongBottom(48, y: -50, sides: -14);

        var damage = body.AddTile(400, 130).At(Alignment.TopLeft, y: 580);
        damage.AddIcon("Icons/Claw", 88).At(Alignment.MiddleLeft, 20);
        damage.AddLabel("Damage", TextStyle.Note).Aligned(Alignment.MiddleLeft).Fill(124, 70, 16, 14);
        var stat = Stat(damage, TextStyle.Heading).At(Alignment.MiddleLeft, 124, -20).Pivoted(Alignment.MiddleLeft);

        var growth = body.AddTile(464, 130).At(Alignment.TopRight, y: 580);
        var bar = growth.AddBar(SkinColor.Blue, 270, 52);
        bar.Track.At(Alignment.MiddleRight, 20, 2);

        var skills = body.AddInset().AlongTop(270, 870);
        skills
            .AddLabel("Skills", TextStyle.Heading with { Size = 40 })
            .Aligned(Alignment.MiddleLeft)
            .AlongTop(56, 12, sides: 28);
        return root.Object.Add(
            new AllyDetailView
            {
                ANI_Animation = root.AddClips(UIClips.Hidden(), UIClips.FadeIn(), UIClips.FadeOut()),
                BTN_Close = popup.Close,
                RTF_Close = popup.Close.RectTransform,
                RTF_Onboarding_Close = popup.Close.AddTouchSpot(0.2f, 0.2f),
                IMG_ThumbnailBG = frame,
                IMG_Thumbnail = frame.AddIcon(null).Fill(12),
                TMP_Name = popup.Title,
                TMP_Rarity = rarity,
                TMP_Level = growth.AddLabel("", TextStyle.Heading).Fill(16, 8, 296, 0),
                TMP_IsMaxExp = bar.Track.AddLabel("Ready!", TextStyle.Small),
                TMP_AllyDesc = body.AddLabel("", TextStyle.Body).Wrapped().AlongTop(140, 720, sides: 16),
                TMP_SkillDesc = skills
                    .AddLabel("", TextStyle.Body)
                    .Wrapped()
                    .Aligned(Alignment.TopLeft)
                    .Fill(28, 10, 28, 72),
                _expProgressView = bar.AsLegacyProgressView(),
                _statView = stat,
                _equipBtn = EquipButton(body),
                _upgradeBtn = UpgradeButton(body),
                _bgList = Backgrounds(),
            }
        );
    }

    private static T ActionButton<T>(SceneObject body, SkinColor color, Alignment corner)
        where T : AllyActionButton, new()
    {
        var face = body.AddImage($"UI/Button_{color}").Named(typeof(T).Name).Sized(420, 160).At(corner);
        return face.Object.Add(
            new T
            {
                BTN_Button = face.AsButton(),
                IMG_BG = face,
                RTF_Self = face.RectTransform,
                RTF_Onboarding_Button = face.AddTouchSpot(corner == Alignment.BottomLeft ? 0.85f : 0.15f, 0.2f),
                _activeBG = Skin.ButtonSprite(color),
                _inactiveBG = Skin.ButtonSprite(SkinColor.Grey),
            }
        );
    }

    private static AllyEquipButton EquipButton(SceneObject body)
    {
        var button = ActionButton<AllyEquipButton>(body, SkinColor.Orange, Alignment.BottomLeft);
        Label Caption(string text) => button.AddLabel(text).Fill(Skin.ButtonFace).Hidden();
        button.TMP_Equip = Caption("Join team");
        button.TMP_Unequip = Caption("Leave team");
        button.TMP_NotCollected = Caption("Not hatched yet");
        button.TMP_NeedSlot = Caption("Needs a slot");
        return button;
    }

    private static AllyUpgradeButton UpgradeButton(SceneObject body)
    {
        var button = ActionButton<AllyUpgradeButton>(body, SkinColor.Green, Alignment.BottomRight);
        button.GO_UpgradeRect = button.AddRect("Offer").Fill(Skin.ButtonFace);
        button.TMP_Upgrade = button.GO_UpgradeRect.AddLabel("Upgrade").AlongTop(64, 4);
        button._priceView = Price(button.GO_UpgradeRect).At(0, -30);
        button.TMP_Max = button.AddLabel("Max level").Fill(Skin.ButtonFace).Hidden();
        return button;
    }

    private static AllyLevelUpView LevelUp(SceneObject canvas, RenderTexture preview)
    {
        var group = canvas.AddGroup("LevelUp");
        group.AddBackdrop("#4B3A73");
        group.AddRays(1400, SkinColor.Gold.Face().WithAlpha(0.5f)).At(0, 170);
        AddPreview(group, preview, 900).Named("Model").At(0, 210);
        group
            .AddLabel("LEVEL UP!", TextStyle.Banner with { Size = 130, Color = "#FFE066" })
            .Named("Title")
            .AlongTop(190, 150);
        var name = group.AddRect("Name").At(0, -290).AddRibbon("", 620);
        var level = group.AddLabel("", TextStyle.Banner).Named("Level").At(0, -430).Sized(600, 130);
        var damage = group.AddPill(700, 130).Named("Damage").At(0, -580);
        damage.AddIcon("Icons/Claw", 150).At(Alignment.MiddleLeft, -30);
        var stat = Stat(damage, TextStyle.Title with { Size = 76 }).At(30, 0);
        damage.AddIcon("Icons/Slash", 260).Named("Slash").Hidden();
        var hint = group.AddRect("Continue").Sized(620, 130).At(Alignment.BottomCenter, y: 140);
        hint.AddLabel("Tap to continue").Playing(UIClips.Blink());
        return group.Object.Add(
            new AllyLevelUpView
            {
                ANI_Animation = group.AddClips(UIClips.Hidden(), Celebration(), UIClips.FadeOut()),
                CVG_Group = group,
                BTN_TapToContinue = group.AddTapArea(),
                RTF_TapToContinue = hint.RectTransform,
                RTF_Onboarding_TapToContinue = hint.AddTouchSpot(0.9f, 0.2f),
                TMP_AllyName = name,
                TMP_Level = level,
                _statView = stat,
            }
        );
    }

    private static AnimationClip Celebration() =>
        new AnimationClip("Show", LevelUpSeconds)
            .Number<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0), (0.2f, 1))
            .Flag<CanvasGroup>("", (group, blocks) => group.BlocksRaycasts = blocks, (0, true))
            .Flag<CanvasGroup>("", (group, isDone) => group.Interactable = isDone, (0, false), (LevelUpSeconds, true))
            .Scale(
                "Model",
                (0, 0.6f),
                (0.4f, 1, Easing.Overshoot),
                (2, 1),
                (2.2f, 1.1f, Easing.Out),
                (LevelUpSeconds, 1)
            )
            .Scale("Title", (0.15f, 0), (0.5f, 1, Easing.Overshoot))
            .Scale("Level", (0.5f, 0), (0.8f, 1, Easing.Overshoot))
            .Scale("Damage", (0.75f, 0), (1, 1, Easing.Overshoot))
            .Active("Damage/Slash", (0, false), (1.35f, true), (1.65f, false))
            .Scale("Damage/Slash", (1.35f, 0.4f), (1.5f, 1.2f, Easing.Out))
            .Scale("Damage/Stat", (1.55f, 1), (1.7f, 1.4f, Easing.Out), (1.95f, 1))
            .Active("Continue", (0, false), (LevelUpSeconds, true))
            .Event(1.35f, nameof(AllyLevelUpView.PlayScratchingSFX))
            .Event(1.6f, nameof(AllyLevelUpView.ChangeStatView));

    private static RawImage AddPreview(EngineObject parent, RenderTexture preview, float size) =>
        parent.AddRect("Preview").Sized(size).Add(new RawImage { Texture = preview, RaycastTarget = false });
}
