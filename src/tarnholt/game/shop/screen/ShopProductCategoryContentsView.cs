/*
 * Builds one shop category from the top down. Init checks its input, places the block, adds a
 * title and chooses by category which card templates to use and how many products share a card.
 * The title and each group of cards add to ViewHeight, and the next piece starts at that depth, so
 * the order of the calls is the order on screen. The created cards are kept in _views, through
 * which Refresh and RefreshViewHeight reach them later.
 */
namespace Tarnholt;

/// <summary>One category's block in the shop: its title, and its cards alone or in a centred grid.</summary>
public sealed class ShopProductCategoryContentsView : ShopProductCategoryContentsView_Base
{
    private const string NAME_VIEW_PATH = "Shop/SHopProductCategoryNameView";
    private const string CARD_PATH = "Shop/ShopProductView_";

    private static readonly LogClassPrinter _logPrinter = new(nameof(ShopProductCategoryContentsView), "");

    /// <summary>The gaps between the cards of a row, and between rows.</summary>
    internal Vector2 _padding = new(10, 10);

    private readonly List<IShopProductView> _views = [];
    private ShopProductCategoryNameView? _nameView;

    public float ViewWidth => RectTransform.Rect.Width;
    /// <summary>
    /// The depth used so far. Positions go down as negative Y, so new pieces are placed at minus
    /// this value.
    /// </summary>
    public float ViewHeight { get; private set; }
    public bool IsFirstShowByAddNewProduct { get; private set; }

    /// <summary>
    /// Includes the gap under the title; without a title both are left out.
    /// </summary>
    private float TitleHeight => _nameView is null ? 0 : _nameView.ViewHeight + _padding.Y;

    public bool Init(
        float posY,
        ShopProductCategory? category,
        IReadOnlyList<IShopProduct>? products,
        ShopCardLinks links
    )
    {
        // A missing or Unknown category and a null or empty product list are refused before
        // anything is created.
        if (category is not { ShopCategoryEnum: not EShopCategory.Unknown } || products is not { Count: > 0 })
        {
            _logPrinter.Error(nameof(Init), "컨텐츠 생성 힌트가 잘못되었습니다.");
            return false;
        }

        SetPosY(posY);
        if (!category.name.IsNullOrEmpty())
            CreateTitle(category.name);

        switch (category.ShopCategoryEnum)
        {
            case EShopCategory.IAP_Gems:
                // The single & runs both sides, left first: the grid is built below the single
                // card, and also when that card fails, though the result is then false.
                return CreateSingle("Subscription_Gem", products, links) & CreateGrid("IAP_Gems", 1, products, links);
            case EShopCategory.IAP_ChapterPack:
                return CreateSingle("ChapterPackScrollView", products, links);
            case EShopCategory.IAP_Legendary_Dinosaur_Pack:
                return CreateSingle("LegendaryDinosaurPack", products, links);
            case EShopCategory.Egg_1:
                return CreateGrid("Egg1", 1, products, links);
            case EShopCategory.Egg_2:
                return CreateGrid("Egg2", 2, products, links);
            case EShopCategory.Game_Currency:
                return CreateGrid("MeatAndAmber", 1, products, links);
            default:
                _logPrinter.Error(
                    nameof(Init),
                    $"지원하지 않는 카테고리 입니다. category: {category.ShopCategoryEnum}"
                );
                return true;
        }
    }

    public void SetPosY(float posY) => RectTransform.AnchoredPosition = new Vector2(0, posY);

    public void Refresh()
    {
        // Cleared first because the loop only adds: one card that reports true is enough.
        IsFirstShowByAddNewProduct = false;
        foreach (var view in _views)
        {
            view.Refresh();
            IsFirstShowByAddNewProduct |= view.IsFirstShowByAddNewProduct;
        }
    }

    /// <summary>Only a block of one card follows that card's height.</summary>
    public void RefreshViewHeight()
    {
        // Matches exactly one card; with none or several, the height from Init stays.
        if (_views is not [var card])
            return;
        // A card of height 0 collapses the whole block and hides the title. Otherwise a title of
        // 50, a card of 200 and gaps of 10 give 60 + 200 + 10 = 270.
        ViewHeight = card.ViewHeight == 0 ? 0 : TitleHeight + card.ViewHeight + _padding.Y;
        _nameView?.Object.SetActive(ViewHeight != 0);
    }

    private static ShopProductCard? LoadCard(string kind)
    {
        var template = Resources.Load<SceneObject>(CARD_PATH + kind)?.Get<ShopProductCard>();
        if (template is null)
            _logPrinter.Error(nameof(LoadCard), "프리팹을 로드하지 못했습니다. path: " + CARD_PATH + kind);
        return template;
    }

    private void CreateTitle(string title)
    {
        _nameView = ObjectUtil.LoadAndInstantiate<ShopProductCategoryNameView>(NAME_VIEW_PATH, Transform);
        if (_nameView is null)
            return;
        _nameView.RectTransform.AnchoredPosition = Vector2.Zero;
        _nameView.SetCategoryName(title);
        // Reached only when the title exists; if it failed to load, the cards start at the top.
        ViewHeight += TitleHeight;
    }

    private bool CreateSingle(string kind, IReadOnlyList<IShopProduct> products, ShopCardLinks links)
    {
        if (LoadCard(kind) is not { } template)
            return false;
        // Centred by the template's width, as the card does not exist yet: a card of 600 in a
        // block of 1000 starts at 200.
        var position = new Vector2((ViewWidth - template.ViewWidth) / 2, -ViewHeight);
        if (CreateCard(template, position, products, links) is not { } card)
            return false;
        // Read from the created card, after its Init, and not from the template.
        ViewHeight += card.ViewHeight + _padding.Y;
        return true;
    }

    private bool CreateGrid(string kind, int productsPerCard, IReadOnlyList<IShopProduct> products, ShopCardLinks links)
    {
        if (LoadCard(kind) is not { } template)
            return false;

        var step = new Vector2(template.ViewWidth, template.ViewHeight) + _padding;
        // At least one column, even for a card wider than the block, since the column count is a
        // divisor below.
        var columns = Math.Max(1, (int)(ViewWidth / template.ViewWidth));
        // The last column has no gap after it. A block of 1000 with cards of 300 and gaps of 10
        // has 3 columns, 920 wide, so the row starts at 40.
        var left = (ViewWidth - (columns * step.X - _padding.X)) / 2;
        var made = 0;
        // Grouped before sold-out products are dropped, so partners stay together: if A of the
        // pair A, B is sold out, the card shows B alone and does not pull in C.
        foreach (var group in products.Chunk(productsPerCard))
        {
            var onSale = group.Where(product => !product.IsSoldOut()).ToList();
            // Counts created cards, not groups, so a skipped group leaves no hole. In 3 columns
            // the fifth card, with made at 4, goes to the second column of the second row.
            var position = new Vector2(left + made % columns * step.X, -ViewHeight - made / columns * step.Y);
            if (onSale.Count > 0 && CreateCard(template, position, onSale, links) is not null)
                made++;
        }
        // Rounds up to whole rows: 4 cards in 3 columns give (4 + 2) / 3 = 2. With no cards only
        // the padding is added.
        ViewHeight += _padding.Y + step.Y * ((made + columns - 1) / columns);
        return true;
    }

    private ShopProductCard? CreateCard(
        ShopProductCard template,
        Vector2 position,
        IReadOnlyList<IShopProduct> products,
        ShopCardLinks links
    )
    {
        var card = ObjectUtil.Instantiate(template, Transform);
        if (card is null)
        {
            _logPrinter.Error(nameof(CreateCard), "뷰 생성에 실패했습니다.");
            return null;
        }
        card.Init(position, products, links);
        // Only created and initialised cards get here, so Refresh meets no null.
        _views.Add(card);
        return card;
    }
}
