/*
 * Fills a card from its product and carries a click on the buy button to the handler given to
 * Init. Rewards are drawn by the helper for their type, and missing data ends the filling there,
 * before the price is set. Whether the card shows the purchased mark or the buy button is asked of
 * GemSubscriptionManager, at Init and again after a successful purchase.
 */
namespace Tarnholt;

/// <summary>One subscription's card: its buffs, its immediate and daily rewards, and whether it is in force.</summary>
public abstract class GemSubscriptionPurchaseCardView : GemSubscriptionPurchaseCardView_Base
{
    internal GemSubscriptionPurchaseCardView_BuffText _buffTextTemplate = null!;

    private ISubscriptionProduct? _product;
    private Action<ISubscriptionProduct, Action<bool>>? _onTrySubscribe;
    private bool _lockedButtons;

    /// <summary>
    /// A second call would add the buff lines again. The layout is rebuilt last, so that it takes
    /// the new lines into account.
    /// </summary>
    public void Init(Action<ISubscriptionProduct, Action<bool>> onTrySubscribe, ISubscriptionProduct product)
    {
        _onTrySubscribe = onTrySubscribe;
        _product = product;
        UpdateInfo(product);
        ShowInForce(product);
        Layout.Rebuild(RTF_BgBuff);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != BTN_Buy || _product is not { } product || _onTrySubscribe is null)
            return;
        // Held until the handler answers, so that a second click cannot start another purchase.
        // The handler must call back on failure too, or the card stays locked and the loading
        // cover stays up.
        _lockedButtons = true;
        SimpleLoading.ShowPartsOfScreen();
        _onTrySubscribe(
            product,
            isSuccess =>
            {
                _lockedButtons = false;
                SimpleLoading.HidePartsOfScreen();
                AudioHelper.PlaySFX(isSuccess ? AudioName.Upgrade : AudioName.Button_Click);
                if (isSuccess)
                    ShowInForce(product);
            }
        );
    }

    /// <summary>
    /// True also for a reward of another type, which is not drawn here; only missing data gives
    /// false. Each list has a single icon, so a later currency replaces an earlier one.
    /// </summary>
    private static bool TryShowCurrency(ISubscriptionRewardItem reward, Image icon, Label amount)
    {
        if (reward.RewardType != ESubscriptionRewardType.GameCurrency)
            return true;
        if (SubscriptionCurrencyData.GetData(reward.Value) is not { } currency)
        {
            Log.Error($"구독 재화 데이터가 없습니다. id : {reward.Value}");
            return false;
        }
        icon.Sprite = currency.Thumbnail;
        amount.Text = $"x{reward.Amount}";
        return true;
    }

    private void UpdateInfo(ISubscriptionProduct product)
    {
        foreach (var reward in product.ImmdiatelyRewards)
        {
            if (!TryShowBuff(reward) || !TryShowCurrency(reward, IMG_PurchaseReward, TMP_PurchaseRewardAmount))
                return;
        }
        foreach (var reward in product.DailyRewards)
        {
            if (!TryShowCurrency(reward, IMG_DailyReward, TMP_DailyRewardAmount))
                return;
        }
        TMP_Price.Text = PriceList.GetPriceText(product.ProductName) is { } price ? "$" + price : "";
    }

    private bool TryShowBuff(ISubscriptionRewardItem reward)
    {
        if (reward.RewardType != ESubscriptionRewardType.Buff)
            return true;
        if (RVBuffManager.GetRVBuff(reward.Value) is not { } buff)
        {
            Log.Error($"버프 데이터가 없습니다. id : {reward.Value}");
            return false;
        }
        if (ObjectUtil.Instantiate(_buffTextTemplate, RTF_BgBuff) is not { } line)
        {
            Log.Error("버프 텍스트 생성 실패.");
            return false;
        }
        // The rate is a fraction: 0.125 gives 12.5, which is rounded down to 12 and shown as +12%.
        line.SetText(buff.BuffName, (int)MathF.Floor(buff.RateValue * 100));
        return true;
    }

    private void ShowInForce(ISubscriptionProduct product)
    {
        var isInForce = GemSubscriptionManager.IsSubscribed(product.ProductName);
        GO_Purchased.SetActive(isInForce);
        BTN_Buy.Object.SetActive(!isInForce);
    }
}

/// <summary>The card of the normal subscription.</summary>
public sealed class GemSubscriptionPurchaseCardView_Normal : GemSubscriptionPurchaseCardView;

/// <summary>The card of the super subscription.</summary>
public sealed class GemSubscriptionPurchaseCardView_Super : GemSubscriptionPurchaseCardView;
