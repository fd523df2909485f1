/*
 * Lays out the shop as a vertical stack of category blocks, and opens, closes and scrolls it. Init
 * makes the blocks from the products and the category rows and puts them in _contentsViewSet,
 * which Refresh, RefreshViewsPosY and ScrollToCategory then work on; until Init has succeeded they
 * find it empty. Positions run down from _beginPosY into negative values, and SizeContent turns
 * the end of the stack into the content's height. Show starts the opening routine inherited from
 * SlideInView; Hide stops it and calls back once.
 */
namespace Tarnholt;

/// <summary>The shop's screen: a scrolling list with one block of cards per category.</summary>
public sealed class ShopView : ShopView_Base
{
    private const float FIXED_SCROLL_POS_Y = -500;

    private static readonly LogClassPrinter _logPrinter = new(nameof(ShopView), "");

    internal ShopProductCategoryContentsView _contentsViewTemplate = null!;
    internal ScrollView _scrollView = null!;
    internal float _beginPosY = 0;
    internal float _contentsPadding = 20;
    internal float _bottomPaddingWithBannerAds = 250;
    internal float _bottomPaddingWithoutBannerAds = 50;
    internal MeatHUD _meatHUD = null!;
    internal AmberHUD _amberHUD = null!;
    internal GemHUD _gemHUD = null!;

    /// <summary>
    /// Keeps the order of insertion, which Init makes the category order, so that RefreshViewsPosY
    /// stacks the blocks as they were first laid out.
    /// </summary>
    private readonly OrderedDictionary<EShopCategory, ShopProductCategoryContentsView> _contentsViewSet = [];
    private Routine? _coShow;
    private Action? _onHideCallback;

    /// <summary>Whether the last <see cref="Refresh"/> brought up a product that was not on show before.</summary>
    public bool IsFirstShowByAddNewProduct { get; private set; }

    public void Init(
        IReadOnlyDictionary<EShopCategory, List<IShopProduct>>? productsSet,
        TryBuyHandler onTryBuy,
        Action<ShopManager.OnChangeCurrencyListner> onRegister,
        Action<ShopManager.OnChangeCurrencyListner> onUnregister
    )
    {
        if (productsSet is not { Count: > 0 })
        {
            _logPrinter.Error(nameof(Init), "상품이 null 이거나 하나도 없습니다.");
            return;
        }
        var categories = DataBase.GetValues<ShopProductCategory>();
        if (categories.Length == 0)
        {
            _logPrinter.Error(nameof(Init), "상품 카테고리 정보가 하나도 없습니다.");
            return;
        }

        var links = new ShopCardLinks(onTryBuy, onRegister, onUnregister, RefreshViewsPosY);
        var y = _beginPosY;
        foreach (var category in categories.OrderBy(category => category.order))
        {
            var products = productsSet.GetValueOrDefault(category.ShopCategoryEnum);
            // An empty list is skipped as well, since All is true when there is nothing to test.
            if (products is null || products.All(product => product.IsSoldOut()))
                continue;
            var block = ObjectUtil.Instantiate(_contentsViewTemplate, RTF_Content);
            if (block is null || !block.Init(y, category, products, links))
                continue;
            _contentsViewSet[category.ShopCategoryEnum] = block;
            // Only a block that was set up moves y on, so a skipped category leaves no gap. With a
            // start of 0, a padding of 20 and heights of 300 and 200, the blocks stand at 0 and
            // -320 and y ends at -540.
            y -= block.ViewHeight + _contentsPadding;
        }
        SizeContent(y);
    }

    public void Show(Action? onHideCallback)
    {
        _onHideCallback = onHideCallback;
        App.SwapCoroutine(ref _coShow, Co_Show());
    }

    public void Hide()
    {
        // Stopped first, because a routine still waiting out its first frame would activate the
        // view again.
        App.ReleaseCoroutine(ref _coShow);
        Scroll_Top();
        Object.SetActive(false);
        _onHideCallback?.Invoke();
        _onHideCallback = null;
    }

    public void Refresh()
    {
        IsFirstShowByAddNewProduct = false;
        foreach (var block in _contentsViewSet.Values)
        {
            block.Refresh();
            IsFirstShowByAddNewProduct |= block.IsFirstShowByAddNewProduct;
        }
    }

    /// <summary>Stacks the blocks again after a card has changed its height.</summary>
    public void RefreshViewsPosY()
    {
        var y = _beginPosY;
        foreach (var block in _contentsViewSet.Values)
        {
            block.SetPosY(y);
            block.RefreshViewHeight();
            // A block without height takes no padding either, so the next one moves up into its
            // place.
            if (block.ViewHeight != 0)
                y -= block.ViewHeight + _contentsPadding;
        }
        SizeContent(y);
    }

    public void ScrollToCategory(EShopCategory category)
    {
        if (!_contentsViewSet.TryGetValue(category, out var block))
        {
            _logPrinter.Error(nameof(ScrollToCategory), $"{category} 카테고리의 뷰가 존재하지 않습니다.");
            return;
        }
        // Kept at 0 or more, since Math.Clamp throws when its upper bound is under the lower one.
        var range = Math.Max(0, RTF_Content.Rect.Height - _scrollView.Viewport.Rect.Height);
        // A block at -1200 gives -500 + 1200 = 700, if the range allows it; one at -320 gives
        // -180, which is raised to 0, the top of the list.
        ScrollTo(Math.Clamp(FIXED_SCROLL_POS_Y - block.RectTransform.AnchoredPosition.Y, 0, range));
    }

    public void Scroll_Top() => ScrollTo(0);

    /// <summary>Where on the screen the next gains burst out before they fly to the counters.</summary>
    public void SetHUDSpreadPoint(Vector3 position)
    {
        _meatHUD.SetSpreadPoint_FromUI(position);
        _amberHUD.SetSpreadPoint_FromUI(position);
        _gemHUD.SetSpreadPoint_FromUI(position);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close)
            return;
        Hide();
        AudioHelper.PlaySFX(AudioName.Button_Click);
    }

    private void ScrollTo(float y)
    {
        _scrollView.StopMovement();
        RTF_Content.AnchoredPosition = RTF_Content.AnchoredPosition with { Y = y };
    }

    private void SizeContent(float endY)
    {
        // A stack that ends at -540 gives a height of 790 with the margin of 250, and of 590 with
        // the 50 for a user without ads.
        var margin = User.NoAds ? _bottomPaddingWithoutBannerAds : _bottomPaddingWithBannerAds;
        RTF_Content.SizeDelta = RTF_Content.SizeDelta with { Y = margin - endY };
    }
}
