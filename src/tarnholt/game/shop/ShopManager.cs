/*
 * Keeps the shop as static state: the products, built once, and one view, made when needed and
 * again if the old one is no longer live. ShowShop runs CreateProductInstances before
 * CreateShopView, because the view is given the product set, and then hands InvokeHideCallback to
 * the view as the way to report its closing. Listeners join the currency event through the view's
 * two delegates and are called on grants and level changes.
 */
namespace Tarnholt;

/// <summary>The front of the shop: it builds the products, opens and closes the screen, and carries out purchases.</summary>
public static partial class ShopManager
{
    private const string VIEW_PATH = "Shop/ShopView";

    private static readonly LogClassPrinter _logPrinter = new(nameof(ShopManager), "");
    private static readonly Dictionary<int, IShopProduct> _productSetById = [];
    private static Dictionary<EShopCategory, List<IShopProduct>>? _productsSet;
    private static HideCallbackEvent? _onHideCallbackListener;
    private static OnChangeCurrencyListner? _onChangeCurrencyListner;
    private static ShopView? _shopView;

    /// <summary>Tells that the shop has closed.</summary>
    public delegate void HideCallbackEvent();

    /// <summary>Tells a card that what it shows may be out of date.</summary>
    public delegate void OnChangeCurrencyListner();

    /// <summary>True from the moment the shop is asked to open until it has closed.</summary>
    public static bool IsVisibleShop { get; private set; }

    public static void ShowShop(Action? onHideCallback, bool isScrollMeatAndAmber)
    {
        // The callback is added before the visibility check, so a caller who asks while the shop
        // is open is still told when it closes.
        if (onHideCallback is not null)
            _onHideCallbackListener += onHideCallback.Invoke;
        if (IsVisibleShop)
            return;
        IsVisibleShop = true;

        CreateProductInstances();
        CreateShopView();
        // With no view there is nothing to report a closing, so it is run here; otherwise
        // IsVisibleShop would stay true and block later calls.
        if (!_shopView.IsLive())
        {
            InvokeHideCallback();
            return;
        }
        if (isScrollMeatAndAmber)
            _shopView.ScrollToCategory(EShopCategory.Game_Currency);
        _shopView.Show(InvokeHideCallback);
    }

    public static void HideShop()
    {
        // This only asks the view to hide; IsVisibleShop is cleared in InvokeHideCallback.
        if (IsVisibleShop && _shopView.IsLive())
            _shopView.Hide();
    }

    public static void InvokeHideCallback()
    {
        // The flag falls first, so the callbacks already see a closed shop. Emptying the list
        // afterwards makes each callback serve one closing.
        IsVisibleShop = false;
        _onHideCallbackListener?.Invoke();
        _onHideCallbackListener = null;
    }

    /// <summary>Whether the shop's button wears its badge: something is free again, or a chapter pack is new.</summary>
    public static bool CheckRedDot()
    {
        // The badge can be asked for before the shop has been opened, so the products are made
        // here. The view is not, and without one the test for a new pack gives false.
        CreateProductInstances();
        if (_productSetById.Values.Any(product => product.Costs().Any(IsReadyAgain)))
            return true;
        if (!_shopView.IsLive())
            return false;
        _shopView.Refresh();
        return _shopView.IsFirstShowByAddNewProduct;

        // A cost without a cooldown does not count, or an ordinary price would keep the badge lit.
        static bool IsReadyAgain(IShopCostData cost) =>
            cost
                is {
                    UseCooldown: true,
                    CostExposeStyleEnum: not EShopCostExposeStyle.ExposureWithInterval,
                    IsInCooldown: false
                };
    }

    public static void CreateProductInstances()
    {
        if (_productsSet is not null)
        {
            _logPrinter.GetFuncPrinter(nameof(CreateProductInstances)).Stop("Already created product instances");
            return;
        }

        _productsSet = [];
        foreach (var category in Enum.GetValues<EShopCategory>())
        {
            // A category with no rows gets no entry, so readers must allow for a missing key, as
            // CompletePurchasePack does.
            if (ShopProduct.GetProducts((int)category) is not { Count: > 0 } rows)
                continue;
            var products = _productsSet[category] = [];
            foreach (var row in rows)
            {
                var product = new ShopProductInst();
                // A row that fails Init is left out of both collections.
                if (!product.Init(row, GetDynamicAmount))
                    continue;
                products.Add(product);
                _productSetById[row.id] = product;
            }
        }
    }

    public static void CreateShopView()
    {
        if (_shopView.IsLive())
            return;
        _shopView = ObjectUtil.LoadAndInstantiate<ShopView>(VIEW_PATH);
        if (_shopView is null)
        {
            _logPrinter.Error(nameof(CreateShopView), "뷰를 생성하지 못했습니다.");
            return;
        }

        ShopProductCurrencyView.InitStaticFunc(GetCurrencyKeyAAmount, GetCurrencyKeyBAmount);
        _shopView.Init(
            _productsSet,
            OnTryBuy,
            listener => _onChangeCurrencyListner += listener,
            listener => _onChangeCurrencyListner -= listener
        );
        _shopView.Hide();
        // Removing the handler first keeps a single subscription when the view is made a second
        // time; otherwise one level change would notify the listeners twice.
        UserData.OnChangedLevelEvent -= OnChangeLevel;
        UserData.OnChangedLevelEvent += OnChangeLevel;
    }

    public static int GetCurrencyKeyAAmount() => ECurrencyType.Key_A.GetCurrency();

    public static int GetCurrencyKeyBAmount() => ECurrencyType.Key_B.GetCurrency();

    /// <summary>
    /// Dynamic amounts depend on the player's level, so listeners are told although no currency has
    /// changed.
    /// </summary>
    public static void OnChangeLevel(int currentLevel) => _onChangeCurrencyListner?.Invoke();

    /// <summary>Counts a purchase of every chapter pack.</summary>
    public static void CompletePurchasePack()
    {
        foreach (var pack in _productsSet?.GetValueOrDefault(EShopCategory.IAP_ChapterPack) ?? [])
            pack.UpdateNumberOfPurchased();
    }
}
