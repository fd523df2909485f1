/*
 * Holds the widgets that a card fills in; they must be assigned before its Init runs. The card's
 * own code leaves TMP_Name and TMP_Purchased as they are.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="GemSubscriptionPurchaseCardView"/>.</summary>
public abstract class GemSubscriptionPurchaseCardView_Base : UIBase
{
    internal Button BTN_Buy = null!;
    internal SceneObject GO_Purchased = null!;
    internal Image IMG_PurchaseReward = null!;
    internal Image IMG_DailyReward = null!;
    internal RectTransform RTF_BgBuff = null!;
    internal Label TMP_Name = null!;
    internal Label TMP_Price = null!;
    internal Label TMP_PurchaseRewardAmount = null!;
    internal Label TMP_DailyRewardAmount = null!;
    internal Label TMP_Purchased = null!;
}
