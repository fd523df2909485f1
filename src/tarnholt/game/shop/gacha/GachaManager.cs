/*
 * Takes an egg from draw to report: TryGacha raises the start event, finds the bundles, draws,
 * grants, reveals and reports. TryAccquireCard, which also serves the tutorial egg, skips the draw
 * and reveals the cards of one given ally. Meat is paid before the reveal, while ally experience
 * is left to it unless there is no view or the caller asks for it at once. The bonus draw and the
 * unlock reports rely on _eggid, the egg opened last. Init must have loaded the view before
 * anything can be shown.
 */
namespace Tarnholt;

/// <summary>Opens eggs: draws their rewards, grants them, and hands them to the screen that reveals them.</summary>
public static partial class GachaManager
{
    public const string VIEW_PATH = "Gacha/GachaMainView";

    /// <summary>The egg that always holds the same ally. Cards that come from no egg are reported under its id.</summary>
    public const int TUTORIAL_EGG_ID = 100;

    private static readonly LogClassPrinter _logPrinter = new(nameof(GachaManager), "#dda0dd");
    private static Action? _onStartGacha;
    private static Action? _onEndGacha;
    /// <summary>
    /// Set by a non-bonus TryGacha before the egg is looked up, so an id without data is kept here
    /// too.
    /// </summary>
    private static int _eggid;
    private static GachaMainView? _gachaMainView;

    public static event Action? OnStartGacha
    {
        add => Handlers.AddOnce(ref _onStartGacha, value);
        remove => _onStartGacha -= value;
    }

    /// <summary>Raised when the result page opens, so never for a card that is shown alone.</summary>
    public static event Action? OnEndGacah
    {
        add => Handlers.AddOnce(ref _onEndGacha, value);
        remove => _onEndGacha -= value;
    }

    public static bool IsOnScreen => View is { Object.ActiveSelf: true };

    /// <summary>
    /// Use this rather than the field: a view that is no longer live reads as null, so a null check
    /// is enough, and Init can load a new one.
    /// </summary>
    private static GachaMainView? View => _gachaMainView.IsLive() ? _gachaMainView : null;

    public static void Init()
    {
        if (View is not null)
        {
            _logPrinter.Log(nameof(Init), "이미 뷰가 생성되어있습니다.");
            return;
        }
        _gachaMainView = ObjectUtil.LoadAndInstantiate<GachaMainView>(VIEW_PATH);
        if (_gachaMainView is null)
            _logPrinter.Log(nameof(Init), $"경로({VIEW_PATH})가 유효하지 않습니다.");
        else
            _gachaMainView.Object.SetActive(false);
    }

    /// <summary>Opens an egg <paramref name="loopCount"/> times. A bonus draw only draws: nothing is granted or shown.</summary>
    public static List<IGachaResultData>? TryGacha(int eggId, int loopCount, bool isAutoSave, bool isBonusGacha)
    {
        // A bonus draw comes from the egg already opened, so it must not raise the start event,
        // replace the current egg or set the view up again.
        if (!isBonusGacha)
        {
            _onStartGacha?.Invoke();
            _eggid = eggId;
            View?.Init(eggId, TryBuy);
        }

        // The tutorial egg needs a row and bundles as well, though nothing is drawn from them.
        if (FindBundles(eggId) is not { } bundles)
            return null;
        if (eggId == TUTORIAL_EGG_ID)
            return OpenTutorialEgg();

        var results = Draw(eggId, bundles, loopCount);
        if (results is null || isBonusGacha)
            return results;

        Grant(results, collectsAllies: isAutoSave);
        // Without a screen to reveal the cards, the experience is added here, from the first
        // result on.
        if (View is null)
            TryAddAllyListExp(0, results);
        else
            Reveal(results, isCardAlone: false);
        ReportOpenedEggs(results, loopCount);
        return results;
    }

    /// <summary>Grants the cards of a given ally, and shows them without an egg.</summary>
    public static List<IGachaResultData>? TryAccquireCard(int allyId, int amount, bool isAutoSave)
    {
        if (!AllyData.TryGetData(allyId, out _))
        {
            Log.Error($"Ally Id에 대한 정보가 데이터에 존재하지 않습니다. allyId : {allyId}");
            return null;
        }

        List<IGachaResultData> results = [new GachaResultData(EGachaRewardType.Ally, allyId, amount)];
        // Must come before the cards are granted, because an ally that is already collected is not
        // reported.
        SendAllyUnlockedEvent(allyId, TUTORIAL_EGG_ID);
        if (isAutoSave)
            TryAddAllyListExp(0, results);
        Reveal(results, isCardAlone: true);
        return results;
    }

    /// <summary>
    /// Looks at the results from startIndex on and passes over meat: with five results and a
    /// startIndex of 2, only indexes 2, 3 and 4 count. A startIndex at or past the end adds
    /// nothing.
    /// </summary>
    public static void TryAddAllyListExp(int startIndex, IReadOnlyList<IGachaResultData> results)
    {
        foreach (var result in Allies(results.Skip(startIndex)))
            AllyManagementManager.TryAddAllyExp(result.RewardId, result.RewardAmount, true);
    }

    /// <summary>Reports an ally that is about to be collected for the first time.</summary>
    public static void SendAllyUnlockedEvent(int allyId, int eggId)
    {
        if (AllyManagementManager.GetAlly(allyId) is not { IsCollected: false } ally)
            return;
        var slots = AllyManagementManager.GetSlotList() ?? [];
        AnalyticsHelper.SendAllyUnlockedEvent(
            ally.Name,
            eggId,
            UserData.Level,
            UserData.Exp,
            slots.Count(slot => !slot.IsLocked),
            slots.Count(slot => slot.IsEquipped)
        );
    }

    private static IEnumerable<IGachaResultData> Allies(IEnumerable<IGachaResultData> results) =>
        results.Where(result => result.GachaRewardTypeEnum == EGachaRewardType.Ally);

    /// <summary>
    /// The ally comes from remote config, and the number of cards is the exp of its level 1 upgrade
    /// row. If either row is missing, an error is logged and null is returned. The experience is
    /// added at once, since isAutoSave is true.
    /// </summary>
    private static List<IGachaResultData>? OpenTutorialEgg()
    {
        const int level = 1;
        var allyId = RemoteConfig.TUT_ALLY_ID.GetRemoteConfigValue().IntValue();
        if (!AllyData.TryGetData(allyId, out var ally))
            Log.Error($"튜토리얼 Ally Id에 대한 정보가 데이터에 존재하지 않습니다. tutorialAllyID : {allyId}");
        else if (!AllyUpgradeData.TryGetData(ally.upgrade_group, level, out var upgrade))
            Log.Error(
                $"튜토리얼 upgrade_group정보가 데이터에 존재하지 않습니다. upgrade_group : {ally.upgrade_group} Level {level}"
            );
        else
            return TryAccquireCard(allyId, upgrade.exp, isAutoSave: true);
        return null;
    }

    // The allies' experience is not added here: each gets it as its card is revealed.
    private static void Grant(List<IGachaResultData> results, bool collectsAllies)
    {
        foreach (var meat in results.Where(result => result.GachaRewardTypeEnum == EGachaRewardType.Currency))
        {
            CurrencyManager.AddCurrencyAmount(ECurrencyType.Meat, meat.RewardAmount);
            EventCollector.AddEventCount(GlobalEventType.GetMeat, meat.RewardAmount, (int)EGettingCurrencyMethod.Gacha);
        }
        if (!collectsAllies)
            return;
        foreach (var ally in Allies(results))
        {
            // Report first, collect second: once the ally counts as collected, the event is no
            // longer sent.
            SendAllyUnlockedEvent(ally.RewardId, _eggid);
            AllyManagementManager.TryCollectAlly(ally.RewardId);
        }
    }

    private static void Reveal(List<IGachaResultData> results, bool isCardAlone)
    {
        View?.Object.SetActive(true);
        // The end handlers are passed as they stand now; one that subscribes later does not hear
        // of this reveal.
        View?.Show(results, _onEndGacha, isBonusGacha: isCardAlone, canSkip: !isCardAlone);
    }

    private static void ReportOpenedEggs(List<IGachaResultData> results, int loopCount)
    {
        var (level, exp) = (UserData.Level, UserData.Exp);
        var (playtime, tier) = (PlaytimeData.GetPlaytime(), TierDataModel.GetCurrTierLevel());
        // Counts ally results, not passes: three passes over two ally bundles can add up to 6.
        foreach (var result in Allies(results))
        {
            EventCollector.AddEventCount(GlobalEventType.OpenEgg, 1, _eggid);
            if (AllyData.TryGetData(result.RewardId, out var ally))
                AnalyticsHelper.SendEggOpenEvent(level, exp, playtime, tier, ally.name, ally.RarityType, _eggid);
        }
        if (loopCount == 10)
            EventCollector.AddEventCount(GlobalEventType.Open10Egg, 1);
    }
}
