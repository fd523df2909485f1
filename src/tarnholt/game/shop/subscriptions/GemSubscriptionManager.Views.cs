/*
 * Makes the three subscription views from templates when they are first needed, and steers them.
 * The methods that use a view call CreateViews beforehand, which replaces a view that is no longer
 * live, and they still allow for null because a template may fail to load. The enter button opens
 * the purchase screen, whose closing runs ShowDailyRewards. That routine shows the claim popup
 * once for each day due, and ClaimIfStillDue passes the player's claim to ClaimDailyReward.
 */
namespace Tarnholt;

public static partial class GemSubscriptionManager
{
    private const string RESOURCE_FOLDER_NAME = "Subscription";
    private const string VIEW_PARENT_TF_PATH_IN_SCENE = "UI/RootUI/TopUIView";
    private const string VIEW_PARENT_TF_LOAD_PATH = "UI/RootCanvas";

    private static GemSubscriptionEnterBtnView? _enterButtonView;
    private static GemSubscriptionPurchaseView? _purchaseView;
    private static GemSubscriptionClaimView? _claimView;

    /// <summary>Shows one popup for each day that is due. Before the products exist there is nothing to show.</summary>
    public static void ShowDailyRewards()
    {
        // The popup would cover the opening, and the game asks again as soon as that is over.
        if (Products.Length > 0 && !CutsceneManager.IsPlaying)
            App.Coroutine(Co_ShowDailyRewards());
    }

    public static void ShowPurchaseView()
    {
        CreateViews();
        // Closing the screen looks for due rewards, so a subscription begun on it gets its first
        // popup right away: a record with nothing saved counts yesterday as its last paid day.
        _purchaseView?.Show(ShowDailyRewards);
    }

    public static void ShowEnterButtonRoot()
    {
        CreateViews();
        _enterButtonView?.ShowRoot();
    }

    public static void HideEnterButtonRoot()
    {
        CreateViews();
        _enterButtonView?.HideRoot();
    }

    public static void SetActiveEnterBtn(bool isActive)
    {
        var view = InitializedEnterButton(nameof(SetActiveEnterBtn));
        if (isActive)
            view?.ShowButton();
        else
            view?.HideButton();
    }

    public static RectTransform? GetEnterBtnRectTransform() =>
        InitializedEnterButton(nameof(GetEnterBtnRectTransform))?.GetBtnRectTransform();

    /// <summary>
    /// Gives null, with an error logged, until Init has finished; the callers then do nothing or
    /// hand the null on.
    /// </summary>
    private static GemSubscriptionEnterBtnView? InitializedEnterButton(string funcName)
    {
        if (!_isInitialize)
        {
            _logPrinter.Error(funcName, "초기화 안된 상태에서 호출되었습니다.");
            return null;
        }
        CreateViews();
        return _enterButtonView;
    }

    private static IEnumerator Co_ShowDailyRewards()
    {
        var closed = new CoroutineWaiter();
        foreach (var product in Products)
        {
            if (
                !_saveDataSet.TryGetValue(product.ProductName, out var record)
                || product.DailyRewards is not [var reward, ..]
            )
                continue;
            // Each claim moves the record on by one day, so the loop ends when it reaches today: a
            // record three days behind brings three popups, one after another.
            while (record.HasReward)
            {
                // A refusal ends the whole routine, the remaining products included, and not just
                // this one's days.
                if (!_ShowDailyRewards(product.ProductName, reward.Amount, closed.Signal))
                    yield break;
                yield return closed.Wait();
            }
        }
    }

    private static bool _ShowDailyRewards(EProductName productName, int amount, Action onHideCallback)
    {
        // The popup can be null even after this call, and the pattern below then refuses just as
        // it does for one that is already up.
        CreateViews();
        // A popup that is up belongs to an earlier run of the routine, which will see to the rest.
        if (_claimView is not { Object.ActiveSelf: false })
            return false;

        _claimView.Show(productName, amount, onHideCallback);
        return true;
    }

    /// <summary>
    /// Checks each view on its own, so that losing one does not rebuild the others.
    /// </summary>
    private static void CreateViews()
    {
        if (!_enterButtonView.IsLive())
        {
            _enterButtonView = CreateView<GemSubscriptionEnterBtnView>(FindViewParent());
            _enterButtonView?.Init(ShowPurchaseView);
        }
        if (!_purchaseView.IsLive())
        {
            // The cards need both products, and this can run before Init has made them. Calling it
            // again keeps the ones that exist.
            CreateProduct();
            _purchaseView = CreateView<GemSubscriptionPurchaseView>(null);
            _purchaseView?.Init(TrySubscribe, _normalProduct, _superProduct);
        }
        if (!_claimView.IsLive())
        {
            _claimView = CreateView<GemSubscriptionClaimView>(null);
            _claimView?.Init(ClaimIfStillDue);
        }
    }

    // Only a claim closes the popup, so it must not be refused when the clock has been set back since it opened.
    private static bool ClaimIfStillDue(EProductName productName) =>
        _saveDataSet.GetValueOrDefault(productName) is { HasReward: false } || ClaimDailyReward(productName);

    private static Transform? FindViewParent()
    {
        // Prefers the place in the scene, and makes a parent from a template only when that is not
        // found.
        var parent =
            Scenes.FindPath(VIEW_PARENT_TF_PATH_IN_SCENE)?.Transform
            ?? ObjectUtil.LoadAndInstantiate<Transform>(VIEW_PARENT_TF_LOAD_PATH);
        if (parent is null)
            _logPrinter.Error(nameof(CreateView), $"{VIEW_PARENT_TF_PATH_IN_SCENE}가 유효하지 않습니다.");
        return parent;
    }

    /// <summary>A view's template bears the name of its class.</summary>
    private static T? CreateView<T>(Transform? parent)
        where T : UIBase
    {
        // For the claim popup this is Subscription/GemSubscriptionClaimView, so renaming a view's
        // class means renaming its template too.
        var path = $"{RESOURCE_FOLDER_NAME}/{typeof(T).Name}";
        var log = _logPrinter.GetFuncPrinter(nameof(CreateView));
        log.Begin(path);
        var view = ObjectUtil.LoadAndInstantiate<T>(path, parent);
        if (view is null)
            log.Error($"경로({path})가 유효하지 않습니다.");
        else
            log.End(path);
        return view;
    }
}
