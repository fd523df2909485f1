/*
 * Runs the boot sequence as one coroutine, begun in OnStarted. Co_Start picks the logo and hands
 * its canvas group and animators to CO_Loading, which plays and fades them, shows the bar, waits
 * for the App, loads the next scene and lets the bar fill. Only then are the listeners called,
 * IsDone set and the object destroyed. The waiting loops and RunGauge share _loadingTimer: it
 * counts down from 5 seconds, and the bar's width follows it.
 */
namespace Quorvane.Core;

/// <summary>Shows the logo and the loading bar while the <see cref="App"/> starts, then brings up the game scene.</summary>
public sealed class Loader : Component
{
    /// <summary>
    /// Read when the App has finished starting, so a change made before then decides which scene is
    /// loaded.
    /// </summary>
    public static int NextSceneIdx = 1;

    private const float LOADING_TIME = 5;
    private const float AD_LOAD_TIME = 7;
    private const float DRAIN_SPEED = 5;
    private const float GAUGE_START_WIDTH = 15;
    private const float FADE_LOG_INTERVAL = 5;

    internal RectTransform _loadingGauge = null!;
    internal SceneObject _bar = null!;
    internal Image _loadingMessage = null!;
    internal List<Sprite?> _loadingMessageSprites = [];
    internal List<Sprite?> _loadingMessageSprites_kr = [];
    internal List<Sprite?> _loadingMessageSprites_jp = [];
    internal LogoQuorvaneOnly _logoQuorvaneOnly = null!;
    internal LogoWithPartner _logoWithParnter = null!;

    private static bool _isDone;

    private float _loadingTimer;
    private Vector2 _gaugeEndSize;

    /// <summary>True once the game scene is up and the loading screen has gone.</summary>
    public static bool IsDone => _isDone;

    /// <summary>Called once when loading is complete, and null from then on.</summary>
    public static List<Action>? OnLoadComplete { get; set; } = [];

    public void AfterProc() => Object.Destroy();

    /// <summary>The place for an app-open ad, a format that this game does not show.</summary>
    public void ShowAppOpenAdIfAvailable() { }

    protected override void OnStarted() => StartRoutine(Co_Start());

    protected override void OnEnabled() => Note(nameof(OnEnabled), "Proc");

    protected override void OnDisabled() => Note(nameof(OnDisabled), "Proc");

    protected override void OnFrame()
    {
        if (Input.TouchCount > 2 && BuildSetting.IS_DEV)
            AdTestUI.Create();
    }

    protected override void OnDestroyed()
    {
        Note(nameof(OnDestroyed), "Begin");
        var lastPart = Platform.Version.Split('.')[^1];
        // Outside dev builds the event goes out unless the version's last part is the number 0; a
        // last part of 2, or one that is no number, sends it.
        if (!BuildSetting.IS_DEV && !(int.TryParse(lastPart, out var number) && number == 0))
            AnalyticsSender.CustomEvent.Send("last_promo_fail", [new("version", Platform.Version)]);
        Note(nameof(OnDestroyed), "End");
    }

    private IEnumerator Co_Start()
    {
        Note("Start", "Begin");
        // The object must outlive the boot scene, because this coroutine still runs after
        // CO_Loading has loaded the next one.
        Scenes.KeepAlive(Object);
        var (group, animators) = ShowLogo(BuildSetting.PartnerLogo);

        Note("Start", "Proc Co_Loading");
        yield return CO_Loading(group, animators);

        Note("Start", "Invoke onload complete");
        // One failing listener must not leave the loading screen up for good.
        foreach (var listener in OnLoadComplete?.ToArray() ?? [])
            Guard.Run(listener);
        // The loop ran over a copy, so a listener may change the list; one added during the loop
        // is dropped here uncalled.
        OnLoadComplete?.Clear();
        OnLoadComplete = null;

        Note("Start", "isDone TRUE");
        _isDone = true;
        AfterProc();
        Note("Start", "End");
    }

    private (CanvasGroup Group, Animator[] Animators) ShowLogo(Sprite? partnerLogo)
    {
        SetShown(_logoQuorvaneOnly._canvasGroup, partnerLogo is null);
        SetShown(_logoWithParnter._canvasGroup, partnerLogo is not null);
        if (partnerLogo is null)
            return (_logoQuorvaneOnly._canvasGroup, [_logoQuorvaneOnly._quorvane._animator]);

        _logoWithParnter._partner.SetPicture(partnerLogo);
        return (
            _logoWithParnter._canvasGroup,
            [_logoWithParnter._quorvane._animator, _logoWithParnter._partner._animator]
        );
    }

    private IEnumerator CO_Loading(CanvasGroup group, Animator[] animators)
    {
        Note(nameof(CO_Loading), "Begin");
        _loadingTimer = LOADING_TIME;
        // The full size has to be read before RunGauge first overwrites the width.
        _gaugeEndSize = _loadingGauge.SizeDelta;
        yield return null;

        Note(nameof(CO_Loading), "Proc. UI Directing");
        foreach (var animator in animators)
            animator.Play("Logo");
        yield return Wait.Seconds(1);

        Note(nameof(CO_Loading), "Proc. UI Alpha Directing");
        yield return Co_FadeOut(group);

        Note(nameof(CO_Loading), "Proc. Bar Show");
        _bar.SetActive(true);
        ShowMessage();
        group.Alpha = 0;

        // The timer may fall below zero here: after a wait of 6 seconds it stands at -1, the bar
        // has been full for a second, and both loops below are skipped.
        while (!App.IsInitialized)
        {
            RunGauge(Clock.DeltaTime);
            yield return null;
        }
        LoadNextScene();

        Note(nameof(CO_Loading), "Proc. AD_MONETIZATION");
        var adLoadTimer = AD_LOAD_TIME;
        // Waits for an interstitial only while the timer has time left, so a slow ad adds at most
        // what remains of the 5 seconds.
        while (!AdManager.IsInterstitialReady() && _loadingTimer > 0 && adLoadTimer > 0)
        {
            adLoadTimer -= Clock.DeltaTime;
            RunGauge(Clock.DeltaTime);
            yield return null;
        }

        Note(nameof(CO_Loading), "Proc. finish timer");
        while (_loadingTimer > 0)
        {
            // The rest of the timer runs off at five times the speed, so 3 seconds left take 0.6.
            RunGauge(Clock.DeltaTime * DRAIN_SPEED);
            yield return null;
        }

        _loadingGauge.SizeDelta = _gaugeEndSize;
        // One more frame lets the full bar be seen before the loader goes on to remove itself.
        yield return null;
        Note(nameof(CO_Loading), "End.");
    }

    private static IEnumerator Co_FadeOut(CanvasGroup group)
    {
        // The fade runs on game time, so a stopped clock would hang it; the log line shows when that is why.
        var logTimer = FADE_LOG_INTERVAL;
        var progress = 0f;
        while (progress <= 1)
        {
            if (logTimer >= FADE_LOG_INTERVAL)
            {
                logTimer -= FADE_LOG_INTERVAL;
                Note("Co_Loading.DirectingWhile", $"timescale: {Clock.TimeScale}");
            }
            logTimer += Clock.UnscaledDeltaTime;
            progress += Clock.DeltaTime;
            group.Alpha = MathF.Max(1 - progress, 0);
            yield return null;
        }
    }

    private void ShowMessage()
    {
        var pictures = App.Language switch
        {
            ELanguage.Japanese => _loadingMessageSprites_jp,
            ELanguage.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };
        // An empty list or an empty slot gives null, and the image is then hidden.
        _loadingMessage.Sprite = pictures.Count > 0 ? pictures[Rng.Range(0, pictures.Count)] : null;
        _loadingMessage.Object.SetActive(_loadingMessage.Sprite is not null);
    }

    private static void LoadNextScene()
    {
        var input = Scenes.Find<BootInputHandler>();
        // Switching the handler off cancels a press in progress, which has to happen before the
        // game scene loads and could receive it.
        input?.Enabled = false;
        Scenes.Load(NextSceneIdx);
        input?.Object.Destroy();
    }

    private void RunGauge(float seconds)
    {
        _loadingTimer -= seconds;
        // With 2 seconds left progress is 0.6, so the width lies 60% of the way from 15 to full;
        // the clamp holds it at full once the timer is negative.
        var progress = Math.Clamp(1 - _loadingTimer / LOADING_TIME, 0, 1);
        _loadingGauge.SizeDelta = _gaugeEndSize with { X = float.Lerp(GAUGE_START_WIDTH, _gaugeEndSize.X, progress) };
    }

    private static void SetShown(CanvasGroup group, bool isShown)
    {
        group.Object.SetActive(isShown);
        group.Alpha = isShown ? 1 : 0;
    }

    private static void Note(string step, string text) => Log.Info($"[Quorvane.Loader.{step}] {text}");
}
