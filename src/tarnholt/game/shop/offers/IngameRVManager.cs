/*
 * Ties the offer's cycle, its canvas and the rewarded video together. ShowView creates the
 * RewardInst once, and a canvas when none is live, then starts the timer; HideView stops it. A
 * press on the button comes back to PlayRV, which sends the offer into its hidden wait, shows the
 * video and hands it Pay as the callback. Until the database is initialized ShowView creates
 * nothing, but a later call tries again.
 */
using System.Globalization;

namespace Tarnholt;

/// <summary>Runs the timed offer of a currency for a rewarded video, and pays it.</summary>
public static class IngameRVManager
{
    public const string VIEW_PATH = "IngameRVCanvas";

    private static readonly LogClassPrinter _log = new(nameof(IngameRVManager), "acdb41");
    private static IngameRVCanvas? _view;
    /// <summary>
    /// Tells whether the canvas is shown, not whether an offer is up; RewardInst.IsActive tells
    /// that.
    /// </summary>
    private static bool _isVisibleView;
    private static RewardInst? _reward;

    public static bool IsVisibleView => _isVisibleView;

    public static void ShowView()
    {
        // The canvas needs the offer for its Init, so the offer is created first.
        CreateInstances();
        CreateView();
        if (!_view.IsLive() || _isVisibleView)
            return;

        StartTimer();
        _view.Show();
        _isVisibleView = true;
    }

    public static void HideView()
    {
        if (!_view.IsLive() || !_isVisibleView)
            return;

        StopTimer();
        _view.Hide();
        _isVisibleView = false;
    }

    /// <summary>Keeps the offer from showing through a see-through screen; its timer runs on.</summary>
    public static void SetCovered(bool isCovered) => _view?.Object.Get<Canvas>()?.Enabled = !isCovered;

    public static void StartTimer() => _reward?.StartTimer();

    public static void StopTimer() => _reward?.StopTimer();

    public static void PlayRV(IRewardInst offer)
    {
        if (!RewardedVideoFlow.CheckReady())
            return;

        // Taken now: the next offer may be drawn before the video ends.
        var (type, amount) = (offer.RewardCurrencyType, offer.RewardCurrenctAmount);
        // The offer is withdrawn as the video is requested, so the next wait starts whether or not
        // the reward is paid.
        _reward?.ReceiveReward();
        var placement = type switch
        {
            ECurrencyType.Meat => ERewardedPlacement.MeatRV,
            ECurrencyType.Amber => ERewardedPlacement.AmberRV,
            _ => ERewardedPlacement.IngameRV,
        };
        RewardedVideoFlow.Show(placement, () => Pay(type, amount));
    }

    public static void DEV_GetRVReward(int factor)
    {
        // Pays the last drawn offer even during its hidden wait, and leaves the cycle alone. The
        // type is Unknown before the first draw and after StopTimer.
        if (_reward is { RewardCurrencyType: not ECurrencyType.Unknown } offer)
            CurrencyManager.AddCurrencyAmount(offer.RewardCurrencyType, factor * offer.RewardCurrenctAmount);
    }

    private static void Pay(ECurrencyType type, int amount)
    {
        MeatHUD.EnableUseAbsorbFx(true);
        AmberHUD.EnableUseAbsorbFx(true);
        GemHUD.EnableUseAbsorbFx(true);
        MeatHUD.SetSpreadMiddlePos();
        AmberHUD.SetSpreadMiddlePos();
        GemHUD.SetSpreadMiddlePos();
        CurrencyManager.AddCurrencyAmount(type, amount);
        EventCollector.AddEventCount(
            type.ConvertToEventType(isSpending: false),
            amount,
            (int)EGettingCurrencyMethod.RV
        );
    }

    private static void CreateInstances()
    {
        if (_reward is not null)
            return;

        if (!DataBase.Initialized)
        {
            _log.Error(nameof(CreateInstances), "Quorvane.Statics.DataBase가 초기화되지 않았습니다.");
            return;
        }

        _reward = new RewardInst(
            Seconds("IG_RV_START_WAIT_DURATION"),
            Seconds("IG_RV_WAIT_DURATION"),
            Seconds("IG_RV_DURATION"),
            GetRewardData,
            CheckPlayableRV
        );
    }

    private static void CreateView()
    {
        if (_view.IsLive() || _reward is null)
            return;

        // If the last canvas died while shown, the flag is still true, and ShowView would return
        // before showing the new one.
        _isVisibleView = false;
        _view = ObjectUtil.LoadAndInstantiate<IngameRVCanvas>(VIEW_PATH);
        if (_view is null)
            _log.Error(nameof(CreateView), $"VIEW_PATH({VIEW_PATH})가 유효하지 않습니다.");
        else
            _view.Init(_reward, PlayRV);
    }

    /// <summary>
    /// The invariant culture reads 0.5 alike on devices that write a decimal comma. Text that does
    /// not parse gives 0, which RewardInst treats as a wait of one frame.
    /// </summary>
    private static float Seconds(string key) =>
        float.TryParse(key.GetRemoteConfigValue(), CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    /// <summary>
    /// The progress within the level goes in as a whole percentage, rounded up: 0.251 becomes 26.
    /// </summary>
    private static IngameRVData? GetRewardData() =>
        IngameRVData.GetRandomData(UserData.Level, Scalar.CeilToInt(UserData.LevelData.Percent * 100));

    private static bool CheckPlayableRV() => AdsHelper.RewardedVideo.IsAdReady;
}
