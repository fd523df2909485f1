/*
 * Runs the life of an upgrade popup for its subclasses. Build creates a row for each ability type
 * of one category, Show refreshes the content and starts the entrance, and Hide switches the root
 * off and reports it. A purchase goes from the row through OnBuyUpgrade to the stored callback,
 * after which the row calls RefreshAll. Subclasses implement RefreshAll and use
 * RefreshRowsAndTotals for the shared part.
 */
namespace Tarnholt;

/// <summary>What the two upgrade popups share: a row for each ability, the totals, the buttons and the entrance.</summary>
public abstract class AbilityPopupBase : UIBase
{
    private const float SLIDE_HEIGHT = 200;
    private const float LEAF_DELAY_RATE = 0.75f;

    internal Button BTN_MeatShop = null!;
    internal Button BTN_AmberShop = null!;
    internal Button BTN_Close = null!;
    internal CanvasGroup CVG_Dimd = null!;
    internal CanvasGroup CVG_Content = null!;
    internal SceneObject GO_Root = null!;
    internal RectTransform RTF_Content = null!;
    internal RectTransform RTF_Top = null!;
    internal Label TMP_Meat = null!;
    internal Label TMP_Amber = null!;

    internal AbilityListElement _elementTemplate = null!;
    internal List<LeafDecoAni> _leafDecoAnis = [];
    internal Curve _curveShowDirecting = Curve.EaseOut();
    internal float _showDirectingDuration = 0.25f;

    private readonly List<AbilityListElement> _elements = [];
    private Action<EAbilityCategory, EAbilityType>? _onBuyUpgrade;
    private Action? _onHide;
    private Action? _onClickShopBtn;
    private Routine? _coShow;

    public IReadOnlyList<AbilityListElement> Elements => _elements;

    public abstract void RefreshAll();

    public void Show()
    {
        // The root becomes active one frame into Co_Show, so a second call before that passes this
        // check and swaps the coroutine.
        if (GO_Root.ActiveSelf)
            return;

        RefreshAll();
        App.SwapCoroutine(ref _coShow, Co_Show());
    }

    public void Hide()
    {
        // Hiding a popup that is already off does nothing, so onHide runs once for each real
        // closing.
        if (!GO_Root.ActiveSelf)
            return;

        GO_Root.SetActive(false);
        _onHide?.Invoke();
    }

    public void Release()
    {
        foreach (var element in _elements)
            element.Release();
        _elements.Clear();
        _onBuyUpgrade = null;
    }

    public void OnClickShopBtn() => _onClickShopBtn?.Invoke();

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close)
        {
            AudioHelper.PlaySFX(AudioName.Button_Click);
            OnClickCloseBtn();
        }
        else if (button == BTN_MeatShop || button == BTN_AmberShop)
        {
            AudioHelper.PlaySFX(AudioName.Button_Click);
            OnClickShopBtn();
        }
    }

    protected virtual void OnClickCloseBtn() => Hide();

    protected void Build(
        EAbilityCategory category,
        Action<EAbilityCategory, EAbilityType>? onBuyUpgrade,
        Action? onHide,
        Action? onClickShopBtn
    )
    {
        _onBuyUpgrade = onBuyUpgrade;
        foreach (var type in AbilityDataModel.GetTypes(category))
        {
            // An element that can't be created is skipped, and the remaining types still get their
            // rows.
            if (ObjectUtil.Instantiate(_elementTemplate, RTF_Content) is not { } element)
                continue;

            // Rows get the forwarding method and not the callback itself, so clearing
            // _onBuyUpgrade in Release cuts them off too.
            element.Init(RefreshAll, OnBuyUpgrade, category, type);
            _elements.Add(element);
        }

        // Set before the Hide below, so a root that starts out active makes Build report one hide.
        _onHide = onHide;
        _onClickShopBtn = onClickShopBtn;
        Hide();
    }

    protected void RefreshRowsAndTotals()
    {
        foreach (var element in _elements)
            element.Refresh();
        TMP_Meat.Text = ECurrencyType.Meat.GetCurrency().ToStringWithUnit();
        TMP_Amber.Text = ECurrencyType.Amber.GetCurrency().ToStringWithUnit();
    }

    private void OnBuyUpgrade(EAbilityCategory category, EAbilityType type) => _onBuyUpgrade?.Invoke(category, type);

    private IEnumerator Co_Show()
    {
        // The start pose is set while the root is still off, so the content doesn't flash at its
        // final place.
        Pose(slide: 0, alpha: 0);
        foreach (var leaf in _leafDecoAnis)
            leaf.Init();
        yield return null;

        GO_Root.SetActive(true);
        var limit = _showDirectingDuration;
        foreach (var leaf in _leafDecoAnis)
            leaf.ShowAppearAnimation(LEAF_DELAY_RATE * limit);
        // The loop stops short of the end, hence the final Pose: with 0.25 s and frames of 0.1 s
        // it poses at 0, 0.4 and 0.8, then at 1.
        for (var t = 0f; t < limit; t += Clock.DeltaTime)
        {
            Pose(_curveShowDirecting.Evaluate(t / limit), t / limit);
            yield return null;
        }
        Pose(slide: 1, alpha: 1);
    }

    private void Pose(float slide, float alpha)
    {
        // A slide of 0 puts the top bar at y 200 and a slide of 1 at 0, so 0.25 gives 150.
        RTF_Top.AnchoredPosition = new Vector2(0, Scalar.Lerp(SLIDE_HEIGHT, 0, slide));
        CVG_Dimd.Alpha = CVG_Content.Alpha = alpha;
    }
}
