/*
 * Fills a card with one ally's data and passes the player's presses on through callbacks. Init
 * stores those callbacks and must run before Refresh for the buttons and the model to respond.
 * Refresh writes the widgets, updates both action buttons and asks for the matching model. When
 * the Show animation is entered, a routine waits briefly and then makes that model roar.
 */
namespace Tarnholt;

/// <summary>The card with everything about one ally, and the buttons that equip and upgrade it.</summary>
public sealed class AllyDetailView : AllyDetailView_Base, IAnimateView<AllyDetailView.EAnimationType>
{
    public enum EAnimationType
    {
        Default = 0,
        Show = 1,
        Hide = 2,
    }

    private const float ROAR_DELAY = 0.4f;

    internal RectTransform RTF_Close = null!;
    internal Common.Legacy.ProgressView _expProgressView = null!;
    internal StatView _statView = null!;
    internal AllyEquipButton _equipBtn = null!;
    internal AllyUpgradeButton _upgradeBtn = null!;
    internal List<BGInfo> _bgList = [];

    private Dictionary<EAllyRarityType, Sprite> _bgSet = [];
    private Action? _evtPressClose;
    private Action<IAllyInst>? _evtChangeModel;
    private Action<PreviewAllyModel.EAnimationType>? _evtAnimateModel;

    public void Init(
        Action onClose,
        Action<IAllyInst> onEquip,
        Action<IAllyInst> onUpgrade,
        Action<IAllyInst> onChangeModel,
        Action<PreviewAllyModel.EAnimationType> onAnimateModel
    )
    {
        _evtPressClose = onClose;
        _evtChangeModel = onChangeModel;
        _evtAnimateModel = onAnimateModel;
        _equipBtn.Init(onEquip);
        _upgradeBtn.Init(onUpgrade);
    }

    /// <summary>
    /// Copies the ally's values at the moment of the call, so it has to be called again after an
    /// equip or upgrade. Null is logged and leaves the card as it was.
    /// </summary>
    public void Refresh(IAllyInst? ally)
    {
        if (ally is null)
        {
            Log.Error("");
            return;
        }

        // A rarity without an entry yields null, which hides the image.
        IMG_ThumbnailBG.ShowOrHide(_bgSet.GetValueOrDefault(ally.RarityType));
        IMG_Thumbnail.ShowOrHide(ally.Thumbnail);
        TMP_Name.Text = ally.Name;
        TMP_Rarity.Text = ally.RarityType.ToString();
        TMP_Level.Text = $"Lv.{ally.Level}";
        _statView.Stat = ally.AtkDmg;
        _statView.AddedStat = ally.AddedAtkDmg;
        // Visible while the next level can be bought, and hidden at the maximum level.
        TMP_IsMaxExp.Object.SetActive(ally.IsUpgradable && !ally.IsMaxLevel);
        // A filled bar or the maximum level gives 1 without dividing. Otherwise the cast keeps the
        // fraction: 30 of 120 gives 0.25, where integer division would give 0.
        _expProgressView.Progress = ally.IsFillExp || ally.IsMaxLevel ? 1 : (float)ally.Exp / ally.NeedUpgradeExp;
        TMP_AllyDesc.Text = ally.AllyDesc;
        TMP_SkillDesc.Text = ally.SkillDesc;
        _equipBtn.Refresh(ally, ally.IsEquippable);
        _upgradeBtn.Refresh(ally);
        // Runs last, so the model changes on each refresh, even one for the same ally.
        _evtChangeModel?.Invoke(ally);
    }

    public void OnEnterAnimate(EAnimationType type)
    {
        if (type == EAnimationType.Show)
            StartRoutine(Co_StartShow());
    }

    public OnboardingInfo Onboarding_EquipButton() => _equipBtn.Onboarding_EquipButton();

    public OnboardingInfo Onboarding_UpgradeButton() => _upgradeBtn.Onboarding_UpgradeButton();

    public OnboardingInfo Onboarding_CloseButton() => new(RTF_Onboarding_Close, BTN_Close.OnClick);

    public override void OnButtonEvent(Button button) => _evtPressClose?.Invoke();

    /// <summary>
    /// Until this has run the set is empty and Refresh shows no background. Indexing stops at the
    /// first repeated rarity, so the entries after it are left out.
    /// </summary>
    protected override void OnCreated() => _bgSet = BGInfo.Index(_bgList, nameof(AllyDetailView));

    private IEnumerator Co_StartShow()
    {
        yield return Wait.Seconds(ROAR_DELAY);
        _evtAnimateModel?.Invoke(PreviewAllyModel.EAnimationType.Roar);
    }
}
