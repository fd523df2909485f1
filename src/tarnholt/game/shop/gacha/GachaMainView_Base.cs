/*
 * Holds the parts of the egg-opening screen for the derived view and has no behaviour of its own.
 * The parts fall into four groups, each with its own GO_Self and animator, while two buttons, the
 * background images and the continue text stand outside them. The fields start as null although
 * their types rule null out, so they must be filled before the view reads them.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="GachaMainView"/>.</summary>
public abstract class GachaMainView_Base : UIBase
{
    internal EggGroup CLS_EGG = null!;
    internal CardGroup CLS_Card = null!;
    internal CurrencyGroup CLS_Currency = null!;
    internal ResultGroup CLS_Result = null!;
    internal Button BTN_TapToContinue = null!;
    internal Button BTN_SkipToResult = null!;
    internal Image IMG_Bg = null!;
    internal Image IMG_BackThumbnail = null!;
    internal Label TMP_continueText = null!;

    /// <summary>
    /// Its members are required, so an initializer that leaves one out does not compile; adding a
    /// widget means changing the code that builds the group. The same holds for the other three
    /// groups.
    /// </summary>
    internal sealed class EggGroup
    {
        public required SceneObject GO_Self;
        public required Animator AMT_EGG;
        public required Image IMG_EGG;
        public required Image IMG_Egg_under;
        public required Image IMG_Egg_Upper;
        public required Image IMG_Egg_Right;
        public required Image IMG_Egg_left;
        public required Label TMP_RemainCount;
    }

    internal sealed class CardGroup
    {
        public required SceneObject GO_Self;
        public required Animator AMT_CardView;
        public required Image IMG_GaCha_Card_Dino;
        public required Image IMG_Thumpnail;
        public required Image IMG_Gauge;
        public required Image IMG_UpgradeIcon;
        public required Label TMP_AllyName;
        public required Label TMP_Grade;
        public required Label TMP_CardCount;
        public required Label TMP_Count;
    }

    internal sealed class CurrencyGroup
    {
        public required SceneObject GO_Self;
        public required Animator AMT_MoneyView;
        public required Label TMP_Count;
    }

    internal sealed class ResultGroup
    {
        public required SceneObject GO_Self;
        public required Animator AMT_BonusRewardView;
        public required Button BTN_Button;
        public required Button BTN_Get_Button;
        public required Image IMG_BonusReward_Card;
        /// <summary>
        /// CardGroup has a thumbnail and an upgrade icon under the same names; they are separate
        /// widgets and must be set separately.
        /// </summary>
        public required Image IMG_Thumpnail;
        public required Image IMG_UpgradeIcon;
        public required Label TMP_BonusRewardCount;
        public required Label TMP_Price;
        public required Transform TF_GridLayout;
    }
}
