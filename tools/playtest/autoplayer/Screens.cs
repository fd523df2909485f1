namespace Tarnholt.Playtest;

/// <summary>The autoplayer's hand on the interface: it answers whatever pops up, and presses what it is told to.</summary>
internal sealed class Screens(Tester tester, Sight sight)
{
    /// <summary>Called with each button just before it is pressed.</summary>
    public event Action<Button>? Pressing;

    /// <summary>Whether the tutorial has taken the screen.</summary>
    public static bool IsGuided =>
        Shown<OnboardingBlind>().Any(mask => mask.Alpha > 0)
        || Shown<OnboardingRayBlocker>().Any(blocker => blocker.IsBlock);

    /// <summary>The active components of a type on the screen. This is much cheaper than a search of the whole world.</summary>
    public static IEnumerable<T> Shown<T>()
        where T : Component =>
        Canvas
            .Running.Where(canvas => canvas.Space == CanvasSpace.Screen)
            .SelectMany(canvas => canvas.Object.GetAllInChildren<T>());

    public static bool CanPress(Button button) => Finger.Reaches(button) && button.IsInteractable;

    /// <summary>The button that a player would press now to get on, if any.</summary>
    public static Button? Due() => Shown<UIBase>().Select(WayOnFrom).OfType<Button>().FirstOrDefault(CanPress);

    /// <summary>Answers popups and waits out sequences until the player can walk again.</summary>
    public void Clear()
    {
        var deadline = tester.Host.RealTime + 90;
        while (true)
        {
            if (Due() is { } button)
                Press(button);
            else if (sight.State == GameManagerStateType.Fail)
                tester.Finger.Tap(Platform.ScreenSize / 2);
            else if (sight.CanWalk && !sight.IsEggBreaking && Legs.FindGrip(sight) is not null)
                return;
            tester.Run(0.25);
            if (tester.Host.RealTime > deadline)
                throw tester.Failure(
                    $"waited 90 s to walk again, with {HitTest.TopAt(Platform.ScreenSize / 2)?.Object.Path} on top"
                );
        }
    }

    /// <summary>Presses a button, scrolling it into view first, and lets its effect begin.</summary>
    public void Press(Button button)
    {
        ScrollTo(button);
        if (
            !tester.Host.RunUntil(() => CanPress(button), limitSeconds: 6)
            && (IsGuided || Due() is not null || !sight.CanWalk)
        )
            throw new Interruption($"{button.Object.Path} is covered");
        Pressing?.Invoke(button);
        tester.Finger.Press(button);
        tester.Run(0.35);
    }

    private static Button? WayOnFrom(UIBase view) =>
        view switch
        {
            OnboardingBlind mask => mask.BTN_Button,
            GemSubscriptionClaimView claim => claim.BTN_Claim,
            IngameButtonsCinematic unlock => unlock.BTN_TapToContinue,
            GachaMainView gacha => CanPress(gacha.BTN_SkipToResult) ? gacha.BTN_SkipToResult : gacha.BTN_TapToContinue,
            QuestPopupView quest => quest.BTN_Complete,
            QuestPanel quest => quest.BTN_Complete,
            EvolutionStonePopupView stones => stones.BTN_Close,
            AbilityPopupBase abilities => abilities.BTN_Close,
            AllyLevelUpView levelUp => levelUp.BTN_TapToContinue,
            AllyDetailView detail => detail.BTN_Close,
            AllyManagementCanvas allies => allies.BTN_Close,
            ShopView shop => shop.BTN_Close,
            GemSubscriptionPurchaseView subscriptions => subscriptions.BTN_Close,
            RVBuffPopupView buffs => buffs.BTN_Close,
            OptionPopupView options => options.BTN_Close,
            _ => null,
        };

    /// <summary>Drags the list around a button until the button is in view.</summary>
    public void ScrollTo(Button button)
    {
        var list = button.Object.GetInParent<ScrollView>();

        // A pager turns by its arrows only; it is the list around it that a finger can move.
        if (list is Quorvane.UI.SnapScrollView)
            list = list.Transform.Parent?.Object.GetInParent<ScrollView>();
        if (list is null)
            return;
        for (var drags = 0; drags < 20 && !Finger.Reaches(button); drags++)
        {
            var window = list.Viewport.WorldRect;
            var pull = Vector2.Clamp(
                window.Center - button.RectTransform.WorldRect.Center,
                -window.Size * 0.4f,
                window.Size * 0.4f
            );
            var end = window.Center + pull * new Vector2(list.Horizontal ? 1 : 0, list.Vertical ? 1 : 0);
            tester.Finger.Drag(window.Center, end, holdSeconds: 0.3);
            tester.Run(0.2);
        }
    }
}
