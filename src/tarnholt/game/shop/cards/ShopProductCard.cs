/*
 * Gives a shop card its position, products and links to the shop, and leaves drawing and presses
 * to the subclass. Init stores all three before it calls _Init, which by default draws the card.
 * Enabling and disabling the card add and remove Refresh on the currency event. Buy locks the
 * buttons, asks the shop, and undoes the lock when the answer comes.
 */
namespace Tarnholt;

/// <summary>What all cards share: their place, their redraw on a currency change, and the course of a purchase.</summary>
/// <remarks>A card is first enabled while it is being made, before it has products; it draws nothing until then.</remarks>
public abstract class ShopProductCard : UIBase, IShopProductView
{
    private bool _lockedButtons;

    public float ViewWidth => RectTransform.Rect.Width;
    public virtual float ViewHeight => RectTransform.Rect.Height;
    public bool IsFirstShowByAddNewProduct { get; protected set; }

    protected ShopCardLinks? Links { get; private set; }
    protected IReadOnlyList<IShopProduct> Products { get; private set; } = [];
    /// <summary>
    /// The first product, or null for an empty list, which subclasses have to handle.
    /// </summary>
    protected IShopProduct? Product => Products.Count > 0 ? Products[0] : null;

    protected virtual bool FollowsCurrency => true;
    protected virtual bool LocksWhileBuying => true;

    public void Init(Vector2 pos, IReadOnlyList<IShopProduct> products, ShopCardLinks links)
    {
        RectTransform.AnchoredPosition = pos;
        Products = products;
        Links = links;
        _Init();
    }

    public abstract void Refresh();

    /// <summary>
    /// Sealed so that subclasses take presses through OnPress, behind the purchase lock.
    /// </summary>
    public sealed override void OnButtonEvent(Button button)
    {
        if (!_lockedButtons)
            OnPress(button);
    }

    protected static void PlayClick() => AudioHelper.PlaySFX(AudioName.Button_Click);

    protected virtual void _Init() => Refresh();

    /// <summary>The card has come into view again.</summary>
    protected virtual void OnShown() { }

    protected abstract void OnPress(Button button);

    protected sealed override void OnEnabled()
    {
        // A card enabled before Init has no links and skips this, so it registers the next time it
        // is enabled.
        if (Links is null)
            return;
        if (FollowsCurrency)
            Links.Register(Refresh);
        OnShown();
    }

    protected sealed override void OnDisabled() => Links?.Unregister(Refresh);

    protected void Buy(
        IShopProduct? product,
        IShopCostData? cost,
        Action<bool>? onAnswer = null,
        bool playsResult = true
    )
    {
        if (Links is null)
            return;
        // Set before TryBuy, since an answer given during that call would otherwise clear the lock
        // first and leave it set for good.
        _lockedButtons = LocksWhileBuying;
        SimpleLoading.ShowPartsOfScreen();
        Links.TryBuy(
            product,
            cost,
            isSuccess =>
            {
                SimpleLoading.HidePartsOfScreen();
                // The loading cover and the lock are gone before onAnswer runs, so the callback
                // finds the card usable again.
                _lockedButtons = false;
                onAnswer?.Invoke(isSuccess);
                if (playsResult)
                    AudioHelper.PlaySFX(isSuccess ? AudioName.Upgrade : AudioName.Button_Click);
            }
        );
    }

    /// <summary>
    /// GetType gives the concrete card's name, so the log tells which subclass had the problem.
    /// </summary>
    protected void LogProblem(string text) => new LogClassPrinter(GetType().Name, "").Error(nameof(Refresh), text);
}
