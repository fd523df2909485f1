/*
 * Lays out the three lasting HUD views: Top with balances, level and health, Middle with the
 * cargo, and Bottom with the shop and upgrade buttons. Each method builds its widgets under the
 * given parent and returns a view that holds references to them. The private helpers shape the
 * parts: BesideIcon shifts a bar's fill, OverButtons lifts the particles, and Slot makes an
 * animated corner for a button. Values shown here are only starting values, which the views
 * replace.
 */
namespace Tarnholt.Content;

/// <summary>The permanent parts of the HUD: counters and health above, cargo and buttons below.</summary>
internal static class HudBars
{
    /// <summary>
    /// Slot, button and the key counter's width all derive from this, so they change together.
    /// </summary>
    private const float ButtonSize = 190;

    /// <summary>How far down from the top the counters and bars reach, with a little room below them.</summary>
    public const float TopBarHeight = 290;

    public static TopUIView Top(SceneObject parent)
    {
        // Full screen, because other features hang their buttons from its top right corner.
        var group = parent.AddGroup("TopUIView");
        // Added before the safe area, so the list lies behind the counters and is not confined to
        // that area.
        QuestList.Build(group.Object);
        var area = group.AddSafeArea();
        return group.Object.Add(
            new TopUIView
            {
                _group = group,
                BTN_Option = area.AddRoundButton("Icons/Gear")
                    .Named("Options")
                    .At(Alignment.TopRight, Skin.Margin, Skin.Margin),
                _hpInfoView = Health(area),
                _expHUD = Experience(area),
                _meatHUD = Balance<MeatHUD>(area, 0),
                _amberHUD = Balance<AmberHUD>(area, 1),
                _gemHUD = Balance<GemHUD>(area, 2),
            }
        );
    }

    public static MiddleUIView Middle(SceneObject parent)
    {
        // An overlay starts invisible, so the cargo display shows only once its view reveals the
        // group.
        var group = parent.AddOverlay("MiddleUIView");
        var cargo = group.AddSafeArea().AddRect("Cargo").Sized(500, 76).At(Alignment.BottomCenter, 20, 80);
        var bar = cargo.AddBar(SkinColor.Cream, 500, 76).BesideIcon(40);
        // Starts in the colour that ResourcesInfoView itself defines for the bar.
        bar.Fill.Tinted(ResourcesInfoView.COLOR_GREEN);
        bar.Text.FontSize = 42;
        cargo.AddIcon("Icons/Meat", 112).At(Alignment.MiddleLeft, -48, 4);

        var labels = cargo.AddRow(spacing: 32).AlongTop(64, y: -76);
        // Meat is left out because the bar already shows it. A currency added here gets its own
        // label and entry.
        ECurrencyType[] others = [ECurrencyType.Amber, ECurrencyType.Gem];
        var view = new ResourcesInfoView
        {
            AMT_Text = bar.Text.AddTriggers(UIClips.Still(), UIClips.Punch("Full", scale: 1.9f)),
            _meatProgressView = bar.AsLegacyProgressView(),
            _infos = [.. others.Select(type => new ResourcesInfoView.CurrencyViewInfo(type, CargoLabel(labels, type)))],
        };
        // The cargo view sits on the cargo's object, while the outer view sits on the group and
        // only refers to it.
        return group.Object.Add(new MiddleUIView { _group = group, _resourcesInfoView = cargo.Add(view) });
    }

    public static BottomUIView Bottom(SceneObject parent)
    {
        var area = parent.AddSafeArea().Named("BottomUIView");
        // The buttons go into the slot's content, not the slot, so that the slot's animator can
        // switch them on and off.
        var (shopAnim, shopSlot) = Slot(area, Alignment.BottomLeft);
        var (upgradeAnim, upgradeSlot) = Slot(area, Alignment.BottomRight);
        var shop = shopSlot
            .AddMenuButton("Icons/Shop", "Shop", SkinColor.Gold, ButtonSize)
            .Named("Shop")
            .KeepingSignsClear();
        var upgrade = upgradeSlot
            .AddMenuButton("Icons/Upgrade", "Upgrade", SkinColor.Cream, ButtonSize)
            .Named("Upgrade")
            .KeepingSignsClear();
        // The hand and the key counter are also children of the slots' contents, so they come and
        // go with their buttons.
        return area.Add(
            new BottomUIView
            {
                BTN_Shop = shop,
                BTN_Upgrade = upgrade,
                GO_ShopRedDot = shop.AddRedDot().Hidden().Object,
                IMG_UpgradeRedDot = upgrade.AddRedDot().Hidden(),
                RTF_Center = area.AddRect("Center").Sized(0).At(Alignment.BottomCenter).RectTransform,
                _shopAnim = shopAnim,
                _upgradeAnim = upgradeAnim,
                // From above, since there is no room for it below the button.
                _onboardingHand = upgradeSlot.AddHand().Turned(-150).At(-30, 50).Hidden(),
                _keyA_HUD = shopSlot.AddCounter<KeyA_HUD>(ButtonSize - 14).At(Alignment.TopRight, y: -92).OverButtons(),
            }
        );
    }

    private static T Balance<T>(SceneObject parent, int column)
        where T : BankedHUD<T>, new()
    {
        // A step of 296 is the counter's standard width of 256 plus a gap of 40, which puts the
        // columns at 52, 348 and 644.
        var counter = parent.AddCounter<T>().At(Alignment.TopLeft, 52 + column * 296, 56).OverButtons();
        counter._isStatic = true;
        return counter;
    }

    /// <summary>Draws the counter's particles over the quest list, from which rewards fly.</summary>
    private static T OverButtons<T>(this T counter)
        where T : CurrencyHUDBase
    {
        // Needs the effector that FlyingInto creates, so it must be called after it; a counter
        // without one is returned unchanged. Overriding the sorting frees the particles from the
        // order of the canvas around them.
        counter._fx?.Object.Add(new Canvas { SortingOrder = CanvasOrder.HudButtons + 1, OverrideSorting = true });
        return counter;
    }

    /// <summary>Starts the fill past the icon on the bar's left end, which would hide a small share.</summary>
    private static Bar BesideIcon(this Bar bar, float covered)
    {
        // Moves only the left edge and adds to its present offset, so it is meant for one call per
        // bar. With 40 covered, the fill starts 40 further right and the text is inset by 64,
        // which keeps it over the visible part.
        bar.Fill.RectTransform.OffsetMin += new Vector2(covered, 0);
        bar.Text.Fill(covered + 24, 0, 16, 0);
        return bar;
    }

    private static ExpHUD Experience(SceneObject parent)
    {
        var bar = parent.AddBar(SkinColor.Blue, 430, 56).BesideIcon(24);
        var root = bar.Track.Named("ExpHUD").At(Alignment.TopLeft, 90, 180);
        var star = root.AddIcon("Icons/Star", 112).At(Alignment.MiddleLeft, -66, 4);
        // The level stands inside the star, which is also where the experience particles land.
        var level = star.AddLabel("1").Fill(20, 14, 20, 26);
        var counter = new ExpHUD { _progressView = bar.AsLegacyProgressView(), TMP_LevelTxt = level };
        return root.Object.Add(counter).FlyingInto(star).OverButtons();
    }

    private static HPInfoView Health(SceneObject parent)
    {
        // Filled from the start, so the bar does not look empty before the first health value
        // arrives. At 180 down and 56 high it ends at 236, within TopBarHeight.
        var bar = parent.AddBar(SkinColor.Red, 430, 56, filled: 1).BesideIcon(26);
        var root = bar.Track.Named("Health").At(Alignment.TopRight, Skin.Margin, 180);
        root.AddIcon("Icons/Heart").At(Alignment.MiddleLeft, -52);
        return root.Object.Add(new HPInfoView { _progressView = bar.AsLegacyProgressView() });
    }

    private static CurrencyView CargoLabel(EngineObject parent, ECurrencyType type)
    {
        var sprite = Skin.Picture(type);
        var (root, icon, text) = parent.AddIconAndAmount(type.ToString(), sprite, 64, root => root.AddLabel());
        // Hidden until there is something to show. It knows the sprite of its one currency only.
        return root.Hidden()
            .Add(
                new CurrencyView
                {
                    IMG_Icon = icon,
                    TMP_Text = text,
                    RTF_Self = root.RectTransform,
                    RTF_Icon = icon.RectTransform,
                    RTF_Text = text.RectTransform,
                    _spacing = 8,
                    _infos = [new(type, sprite)],
                }
            );
    }

    /// <summary>A corner for a button. Its triggers are set again and again, so repeating one must not show.</summary>
    private static (Animator Animator, SceneObject Content) Slot(SceneObject parent, Alignment corner)
    {
        var slot = parent.AddRect("Slot").Sized(ButtonSize).At(corner, Skin.Margin, Skin.Margin);
        // The animator sits on the slot and the clips switch this child. On the child itself, it
        // would be switched off together with the content and could not bring it back.
        var content = slot.AddRect("Content").Fill().Hidden();
        // Clip names, state names and triggers must agree letter for letter, including the
        // spelling "Disapear", as must the code that sets the triggers.
        var gone = UIClips.Still("Disapear").Active("Content", (0, false));
        var appear = UIClips.PopIn("Appear", "Content", from: 0.2f).Active("Content", (0, true));
        var controller = new AnimatorController("BottomButton").States(gone, appear);
        // Entered from any state, so either trigger works whatever the slot is showing.
        controller.AnyState("Appear", When.Trigger("Appear"));
        controller.AnyState("Disapear", When.Trigger("Disapear"));
        return (slot.Add(new Animator { Controller = controller }), content);
    }
}
