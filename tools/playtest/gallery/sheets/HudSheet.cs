/*
 * Builds a small fight in the free set, lays the real HUD over it and photographs the whole
 * screen. AddSet makes the player and enemy that FillBars and Fight then attach bars, numbers and
 * panels to. The steps share one HUD and one clock, so their order and the waits between them
 * decide what each picture catches. After the "fight" and "hurt" pictures, the covering screens
 * are shown one at a time.
 */
using Tarnholt.Manager;

namespace Tarnholt.Playtest;

/// <summary>The HUD over the meadow in the middle of a fight, and each screen that covers it.</summary>
public sealed class HudSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        var (player, enemy) = AddSet(page);
        // Must come before Fight, which takes the enemy's panel from this pool.
        UIPool.Init();
        // Asking for the canvas makes this a screen page; the HUD must stay a root to know the screen's size.
        _ = page.Canvas;
        var hud = Template.Instantiate(Template.Build(HudTemplate.Build));
        page.Run(0.1);
        FillBars(hud, player);
        Fight(hud, enemy);
        page.Run(0.6);
        page.Shot("fight");

        // Landing would play a sound, for which the gallery has no app.
        hud._topUIView?._meatHUD?.Refresh(30, useSkipAnim: true);
        page.Run(1.5);
        hud.MiddleUIView?.ResourcesInfoView?.OnChangedCargo(new Carried(ECurrencyType.Meat, 30, 30));
        hud.TextView?.Show_RequireLevel(player.Position + new Vector3(0, 0, 5), 2);
        page.Run(0.4);
        hud.Show_DamageView();
        page.Run(0.1);
        page.Shot("hurt");

        ShowOnly("options", hud._optionPopupView?.GO_Root, () => hud.OptionView?.Show());
        ShowOnly("cheats", hud._cheatView?.GO_Panel, () => hud._cheatView?.GO_Panel.SetActive(true));
        ShowOnly("death", hud._failView?.Object, () => hud.Show_FailView(immediate: true, null));

        // Waits for the screen to settle, takes its picture and hides it, so that it does not
        // cover the next one. Where the screen is null, nothing is hidden.
        void ShowOnly(string name, SceneObject? screen, Action show)
        {
            show();
            page.Run(2.5);
            page.Shot(name);
            screen?.SetActive(false);
        }
    }

    private static (Transform Player, Transform Enemy) AddSet(SheetPage page)
    {
        var landscape = Landscape.Shared;
        landscape.AddShared(page.World);
        landscape.AddZone(Island.Meadow, page.World);
        // Fight looks this object up by the name "Player" among the enemy's siblings, so the name
        // and the shared parent must stay.
        var player = page.World.AddObject("Player", Island.Meadow.At(0, Island.Meadow.Exit.Y / 2));
        var enemy = page.World.AddObject("Enemy", player.Transform.Position + new Vector3(2, 0, 2));
        Template.Instantiate(Template.Build(() => CreatureKit.Raptor(1).Object), player.Transform);
        Template.Instantiate(Template.Build(() => CreatureKit.Enemy(EEnemyType.Protoceratops).Object), enemy.Transform);

        var camera = page.Camera;
        camera.Near = 5;
        camera.Transform.Rotation = Rot.Euler(50, 0, 0);
        // Backs off 36 units along the view, which keeps the player in the centre; the rotation
        // has to be set before.
        camera.Transform.Position = player.Transform.Position - camera.Transform.Forward * 36;
        return (player.Transform, enemy.Transform);
    }

    private static void FillBars(UIManager hud, Transform player)
    {
        hud.MiddleUIView?.Init();
        hud.Show_MiddleUIView();
        hud.Show_AbilityBtn();
        hud.Show_ShopBtn();
        hud.BottomUIView?._onboardingHand.SetActive(true);
        hud.BottomUIView?.GO_ShopRedDot.SetActive(true);
        hud.OnChangedHP(new HPData(4280, 7000));
        // The amount is 18 divided by the type's number, so a type numbered 0 cannot join this
        // list.
        foreach (var type in new[] { ECurrencyType.Meat, ECurrencyType.Amber, ECurrencyType.Gem })
            hud.MiddleUIView?.ResourcesInfoView?.OnChangedCargo(new Carried(type, 18 / (int)type, 30));
        hud._topUIView?._meatHUD?.SetSpreadPoint_FromUI(hud.MiddleUIView?.SilderPos ?? default);
        // Unlike the amber, the meat is animated, starting from the spread point set just before.
        // Build repeats the call without animation after the first picture.
        hud._topUIView?._meatHUD?.Refresh(30, useSkipAnim: false);
        hud._topUIView?._amberHUD?.Refresh(128_400, useSkipAnim: true);

        hud.NavigationView?.Init(player, isEnable: true);
        hud.SetNaviPosCorrection(1);
        // The target is 40 units to the left, outside the camera's view. Without a parent for the
        // player it would be null.
        hud.ChangeNaviTarget(
            player.Parent?.Object.AddObject("Home", player.Position + new Vector3(-40, 0, 6)).Transform
        );
        hud.Joypad?.Init();
        // Joypad must be initialised first. No release is queued, so the stick stays dragged by
        // (70, 60) in the pictures that follow.
        Input.QueuePointerDown(new Vector2(760, 560));
        Input.QueuePointerMove(new Vector2(830, 620));
    }

    private static void Fight(UIManager hud, Transform enemy)
    {
        foreach (var type in new[] { EAttackType.Normal_Attack, EAttackType.Critical_Attack })
        {
            var hit = new AttackData { Type = type };
            hit.SetDamage(12 + 13 * (int)type);
            // The normal hit shows over the enemy and the critical one over the player, or over
            // the enemy too if no player is found.
            hud.TextView?.Show_Damage(
                type == EAttackType.Normal_Attack ? enemy : enemy.Parent?.Find("Player") ?? enemy,
                hit
            );
        }
        hud.TextView?.Show_Exp(enemy, 5);

        var panel = UIPool.Get(EUIPoolType.Pool_EnemyInfoPanel) as EnemyInfoPanelPoolObj;
        panel?.SetParentAndScale(enemy.Object.AddObject("Overhead", new Vector3(0, 2, 0)).Transform, 0.03f);
        panel
            ?.GetEnemyInfoView()
            ?.SetInfo(0.6f, 3, 8, [new(EDropItemType.Meat, 16, []), new(EDropItemType.Amber, 2, [])]);

        var timer = ObjectUtil.LoadAndInstantiate<Footboard_Timer>("Pool/UI/Footboard_Timer");
        timer?.Init(enemy.Position + new Vector3(-5, 0, -7));
        timer?.Refresh("04:59");
    }

    private sealed record Carried(ECurrencyType CurrencyType, int Amount, int Capacity) : ISubCargo
    {
        /// <summary>
        /// The cast avoids integer division: 6 of 30 gives 0.2, not 0.
        /// </summary>
        public float Percent => (float)Amount / Capacity;
        public bool IsFull => Amount >= Capacity;
    }
}
