/*
 * Grants the rewards of the two subscriptions and keeps track of the days that have been paid.
 * Init reads the records, makes the views, starts the daily popups and switches the buffs on, in
 * that order. The methods share _saveDataSet: a product with a record there is in force, and the
 * record tells whether a day is due. Claims from the popup arrive at ClaimDailyReward and
 * purchases from the cards at TrySubscribe, and both pay through ClaimReward.
 */
namespace Tarnholt;

/// <summary>The two gem subscriptions, both in force from the first start: their records, rewards and views.</summary>
public static partial class GemSubscriptionManager
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(GemSubscriptionManager), "aa2904");
    private static readonly Dictionary<EProductName, SubscriptionUserData> _saveDataSet = [];
    private static bool _isInitialize;
    private static ISubscriptionProduct? _normalProduct;
    private static ISubscriptionProduct? _superProduct;

    /// <summary>
    /// Empty until both products exist. The normal one comes first, and so do its popups.
    /// </summary>
    private static ISubscriptionProduct[] Products =>
        _normalProduct is null || _superProduct is null ? [] : [_normalProduct, _superProduct];

    public static void Init()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        if (_isInitialize)
        {
            log.Stop("이미 초기화를 완료했습니다.");
            return;
        }

        // Must come before CreateViews, because the cards ask IsSubscribed while they are set up,
        // and before ShowDailyRewards, which goes by the records.
        Load();
        CreateViews();
        ShowDailyRewards();
        ClaimBuffByInit();
        _isInitialize = true;
        log.End();
    }

    public static bool IsSubscribed(EProductName productName) => _saveDataSet.ContainsKey(productName);

    /// <summary>Pays one day's reward, if one is due.</summary>
    public static bool ClaimDailyReward(EProductName productName)
    {
        if (!_saveDataSet.TryGetValue(productName, out var record))
        {
            _logPrinter.Error(nameof(ClaimDailyReward), $"not have save data / Product Name : {productName}");
            return false;
        }
        if (!record.HasReward)
        {
            _logPrinter.Error(nameof(ClaimDailyReward), "not has reward");
            return false;
        }

        // The names have to agree with those that CreateProduct reads from the data. Any other
        // gives null, which fails the list pattern below, as does a product without daily rewards.
        var product = productName switch
        {
            EProductName.monthnormal => _normalProduct,
            EProductName.monthsuper => _superProduct,
            _ => null,
        };
        if (product?.DailyRewards is not [var reward, ..])
        {
            Log.Error("");
            return false;
        }
        // The day is marked as claimed only after its reward has been paid, so a failed payout
        // leaves it due and the popup open.
        if (!ClaimReward(reward))
            return false;
        record.ClaimPerDay();
        return true;
    }

    /// <summary>Starts a subscription that is not in force yet.</summary>
    public static void TrySubscribe(ISubscriptionProduct product, Action<bool>? callback)
    {
        var key = product.ProductName;
        // Load gives both products a record, so once it has run this is false: nothing is paid or
        // reported, and the callback receives false.
        var isNew = !IsSubscribed(key);
        if (isNew)
        {
            _saveDataSet[key] = new SubscriptionUserData(key);
            foreach (var reward in product.ImmdiatelyRewards)
                ClaimReward(reward);
            PurchaseReports.SendPurchase(
                "IAP_Card",
                key.ToString(),
                ECurrencyType.USD,
                PriceList.GetPriceText(key).FloatValue()
            );
        }
        callback?.Invoke(isNew);
    }

    /// <summary>
    /// Moves each last paid day back by one, which makes one more reward due. The popups come only
    /// when ShowDailyRewards next runs.
    /// </summary>
    public static void DEV_CheatNextDay()
    {
        foreach (var record in _saveDataSet.Values)
            record.DEV_CheatNextDay();
    }

    private static void Load()
    {
        // Without this, Products could be empty and no record would be made.
        CreateProduct();
        foreach (var product in Products.Where(product => !IsSubscribed(product.ProductName)))
            _saveDataSet[product.ProductName] = new SubscriptionUserData(product.ProductName);
    }

    [MemberNotNull(nameof(_normalProduct), nameof(_superProduct))]
    private static void CreateProduct()
    {
        _normalProduct ??= Create(
            "Gem_Normal",
            GemSubscriptionData.normal_cost_id,
            GemSubscriptionData.normal_immediate_reward_group,
            GemSubscriptionData.normal_daily_reward_group
        );
        _superProduct ??= Create(
            "Gem_Super",
            GemSubscriptionData.super_cost_id,
            GemSubscriptionData.super_immediate_reward_group,
            GemSubscriptionData.super_daily_reward_group
        );

        // The cost setting is the id of a purchase row, and the other two name reward groups. A
        // missing purchase row makes the product's name Unknown.
        static SubscriptionProduct Create(string name, string costKey, string immediateKey, string dailyKey) =>
            new(
                name,
                DataBase.Get<IAPProduct>(Setting(costKey))?.ProductNameEnum ?? EProductName.Unknown,
                SubscriptionRewardData.GetDatas(Setting(immediateKey)),
                SubscriptionRewardData.GetDatas(Setting(dailyKey))
            );

        static int Setting(string key) => key.GetGemSubscriptionValue().IntValue();
    }

    /// <summary>
    /// Switches the buffs on at each start. Currency in the same lists is passed over, or it would
    /// be paid out every time.
    /// </summary>
    private static void ClaimBuffByInit()
    {
        foreach (var reward in Products.SelectMany(product => product.ImmdiatelyRewards))
        {
            if (reward.RewardType == ESubscriptionRewardType.Buff)
                ClaimReward(reward);
        }
    }

    /// <summary>
    /// False only when a currency has no data row. A type that is neither buff nor currency counts
    /// as paid, although nothing is given.
    /// </summary>
    private static bool ClaimReward(ISubscriptionRewardItem reward)
    {
        if (reward.RewardType == ESubscriptionRewardType.Buff)
            RVBuffManager.ActivateBuff(reward.Value);
        if (reward.RewardType != ESubscriptionRewardType.GameCurrency)
            return true;

        if (SubscriptionCurrencyData.GetData(reward.Value) is not { } currency)
        {
            _logPrinter.GetFuncPrinter(nameof(ClaimReward)).Error("currencyData is null");
            return false;
        }
        CurrencyManager.AddCurrencyAmount(currency.CurrencyType, reward.Amount);
        return true;
    }
}
