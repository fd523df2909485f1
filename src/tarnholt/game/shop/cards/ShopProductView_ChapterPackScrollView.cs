/*
 * Builds chapter pack pages from the card's products and moves between them. _Init makes the first
 * pages and hooks up the snap view, and Refresh adds those that have become available since; both
 * go through AddPages and then LayOutPages. Arrow presses, the shortcut key and a successful
 * purchase turn the page through GoToPage, while the snap view reports its own moves to
 * SetPageIndex. Both write _pageIndex, from which RefreshArrows decides which arrows to show.
 */
namespace Tarnholt;

/// <summary>A pager with one chapter pack per level reached. Without a page it is unseen and takes no room.</summary>
public sealed class ShopProductView_ChapterPackScrollView : ShopProductView_ChapterPackScrollView_Base
{
    private const string CHAPTER_PACK_PREFAB_PATH = "Shop/ShopProductView_ChapterPack";
    private const int SHORTCUT_PAGE = 3;

    internal SnapScrollView _snapScrollView = null!;
    internal Vector2 _padding = new(35, 10);

    private readonly Dictionary<int, ShopProductView_ChapterPack> _pagesByOrder = [];
    private float _pageWidth;
    private int _pageIndex;

    public override float ViewHeight => _pagesByOrder.Count > 0 ? base.ViewHeight : 0;

    protected override bool FollowsCurrency => false;

    public override void Refresh()
    {
        if (Links is null)
            return;
        // True just for a refresh that gains a page; the next one that finds nothing new sets it
        // back to false.
        IsFirstShowByAddNewProduct = AddPages(Links);
        if (IsFirstShowByAddNewProduct)
        {
            CVG_Self.Show();
            Links.OnChangeViewActiveState();
        }
        LayOutPages();
    }

    protected override void _Init()
    {
        if (Links is not { } links)
            return;
        _snapScrollView.Init();
        if (!AddPages(links with { TryBuy = BuyAndTurnPage }))
            CVG_Self.Hide();
        LayOutPages();
        _snapScrollView.OnChangeItemIndexEvent.AddListener(SetPageIndex);
        _snapScrollView.DragLock = true;

        void BuyAndTurnPage(IShopProduct? product, IShopCostData? cost, Action<bool>? done) =>
            links.TryBuy(
                product,
                cost,
                isSuccess =>
                {
                    // On the last page there is no next one, and GoToPage ignores the call. The
                    // caller's done runs after a failure too.
                    if (isSuccess)
                        GoToPage(_pageIndex + 1);
                    done?.Invoke(isSuccess);
                }
            );
    }

    protected override void OnShown()
    {
        Refresh();
        // Closing the shop may have cut a glide short, and the newest pack's order need not be a page.
        GoToPage(_pageIndex, immediate: true);
        // With pages for orders 1 to 5 this opens index 4. If order 2 never got a page there are
        // four, index 4 is refused, and the page from the call above stays. With no pages the
        // maximum is 0, and index -1 is refused.
        GoToPage(_pagesByOrder.Keys.DefaultIfEmpty().Max() - 1, immediate: true);
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.K))
            GoToPage(SHORTCUT_PAGE);
    }

    protected override void OnPress(Button button)
    {
        if (button != BTN_ArrowLeft && button != BTN_ArrowRight)
            return;
        GoToPage(_pageIndex + (button == BTN_ArrowLeft ? -1 : 1));
        PlayClick();
    }

    private bool AddPages(ShopCardLinks links)
    {
        var countBefore = _pagesByOrder.Count;
        foreach (var product in Products.OrderBy(product => product.OrderInCategory))
        {
            var order = product.OrderInCategory;
            if (product.IsSoldOut() || order > UserData.Level || _pagesByOrder.ContainsKey(order))
                continue;
            var path = $"{CHAPTER_PACK_PREFAB_PATH}_{order}";
            if (ObjectUtil.LoadAndInstantiate<ShopProductView_ChapterPack>(path, RTF_Content) is not { } page)
            {
                LogProblem("프리팹을 로드하지 못했습니다. path: " + path);
                // A failed load also ends the run for the higher orders. Its order is not
                // recorded, so the next call tries it again.
                break;
            }
            page.Init(Vector2.Zero, [product], links);
            if (_pagesByOrder.Count == 0)
                _pageWidth = page.ViewWidth;
            _pagesByOrder[order] = page;
        }
        return _pagesByOrder.Count > countBefore;
    }

    private void LayOutPages()
    {
        // One gap comes before the first page and one after each page: three pages of width 400
        // with a gap of 35 give 35 + 435 * 3 = 1340.
        var width = _padding.X + (_pageWidth + _padding.X) * _pagesByOrder.Count;
        RTF_Content.SizeDelta = RTF_Content.SizeDelta with { X = width };
        _snapScrollView.ResetItemNormals();
        RefreshArrows();
    }

    private void GoToPage(int index, bool immediate = false)
    {
        if (index < 0 || index >= _pagesByOrder.Count)
            return;
        _pageIndex = index;
        _snapScrollView.GoItemPos(index, immediate);
        RefreshArrows();
    }

    private void SetPageIndex(int index)
    {
        // The index is set first because Refresh ends by redrawing the arrows from it.
        _pageIndex = index;
        Refresh();
    }

    private void RefreshArrows()
    {
        BTN_ArrowLeft.Object.SetActive(_pageIndex != 0);
        BTN_ArrowRight.Object.SetActive(_pageIndex != _pagesByOrder.Count - 1);
    }
}
