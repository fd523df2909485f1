/*
 * Shows the buffs through two views: the in-game button, which CreateView attaches to the scene's
 * UI, and the popup, which is made when it is first shown. The button view is given ShowPopupView
 * to open the popup, and the popup is given the functions that activate a buff, play a video and
 * work out the time left. ShowActivation passes a change of state to whichever views are live. The
 * button methods go through IngameView and only log a warning when there is no view.
 */
namespace Tarnholt;

public static partial class RVBuffManager
{
    public const string INGAME_RV_BUFF_VIEW_PATH = "RVBuff/IngameRVBuffView";
    public const string RV_BUFF_POPUP_VIEW_PATH = "RVBuff/RVBuffPopupView";
    private const string VIEW_PARENT_TF_PATH_IN_SCENE = "UI/RootUI/TopUIView";
    private const string VIEW_PARENT_TF_LOAD_PATH = "UI/RootCanvas";
    private const string NOT_INITED = "초기화되지 않은 상태입니다.";

    private static IngameRVBuffView? _ingameRVBuffView;
    private static RVBuffPopupView? _rVBuffPopupView;

    public static void ShowBuffButton() => IngameView()?.ShowButton();

    public static void HideBuffButton() => IngameView()?.HideButton();

    public static void ShowButtonRoot() => IngameView()?.ShowRoot();

    public static void HideButtonRoot() => IngameView()?.HideRoot();

    public static void ShowPopupView()
    {
        // Creation returns at once when the popup is live, so it can run before each showing. If
        // loading fails, Show is skipped.
        CreatePopUpView();
        _rVBuffPopupView?.Show(null);
    }

    public static RectTransform? GetEnterBtnRectTransform()
    {
        if (_isInited)
            return IngameView()?.GetBtnRectTransform();

        Log.Error("[RVBuffManager - GetEnterBtnRectTransform] " + NOT_INITED);
        return null;
    }

    /// <summary>Shows or hides the button; until the first buff is taken, showing it also points the tutorial at it.</summary>
    public static void SetActiveEnterBtn(bool isActive)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(SetActiveEnterBtn));
        log.Begin($"isActive({isActive})");
        if (!_isInited)
        {
            log.Error(NOT_INITED);
            return;
        }

        if (!isActive)
        {
            HideBuffButton();
            return;
        }

        // The button is shown before its rectangle is read below, because the hand and the blind
        // are placed by it.
        ShowBuffButton();
        log.Log($"activateBuffCount({EventCollector.GetEventCount(GlobalEventType.ActivateBuff)})");
        // The view is tested again because ShowBuffButton only warns when it is missing, and the
        // guide needs its rectangle and click action.
        if (!IsFirstBuff || !_ingameRVBuffView.IsLive())
            return;

        log.Log("온보딩 할 시간이다.");
        var (target, onClick) = (_ingameRVBuffView.GetOnboardingRectTransform(), _ingameRVBuffView.GetBtnOnClick());
        OnboardingManager.GuideHands?.ShowHand(EGuideHandType.Normal, target.Position);
        // The blind is given the button's own click action to run, so the guided press does the
        // same as an ordinary one.
        OnboardingManager.Blind?.Appear(
            target,
            () =>
            {
                // The hand goes first: the popup that opens points it at its free button.
                OnboardingManager.GuideHands?.HideHand();
                onClick.Invoke();
            }
        );
    }

    private static IngameRVBuffView? IngameView()
    {
        // Tests IsLive and not just null, since a static field can still hold a view that went
        // away with its scene.
        if (_ingameRVBuffView.IsLive())
            return _ingameRVBuffView;

        Log.Warning("[RVBuffManager] _ingameRVBuffView is null.");
        return null;
    }

    /// <summary>
    /// Either view may be absent in normal play, the popup until its first showing, so a missing
    /// one is passed over without a warning.
    /// </summary>
    private static void ShowActivation(int buffId, bool isActivated)
    {
        if (_ingameRVBuffView.IsLive())
            _ingameRVBuffView.SetIsBuffActivated(buffId, isActivated);
        if (_rVBuffPopupView.IsLive())
            _rVBuffPopupView.SetIsBuffActivated(buffId, isActivated);
    }

    private static void CreateView()
    {
        if (_ingameRVBuffView.IsLive())
            return;

        // The UI already in the scene is preferred; the root canvas is loaded only when that path
        // finds nothing.
        var parent =
            Scenes.FindPath(VIEW_PARENT_TF_PATH_IN_SCENE)?.Transform
            ?? ObjectUtil.LoadAndInstantiate<Transform>(VIEW_PARENT_TF_LOAD_PATH);
        if (parent is null)
        {
            _logPrinter.Error(nameof(CreateView), $"{VIEW_PARENT_TF_PATH_IN_SCENE}가 유효하지 않습니다.");
            return;
        }

        // The view receives a copy of the buff list's values, so the list must be filled before
        // this runs; a buff added later would not appear in it.
        _ingameRVBuffView = ObjectUtil.LoadAndInstantiate<IngameRVBuffView>(INGAME_RV_BUFF_VIEW_PATH, parent);
        if (_ingameRVBuffView is null)
            _logPrinter.Error(nameof(CreateView), $"경로({INGAME_RV_BUFF_VIEW_PATH})가 유효하지 않습니다.");
        else
            _ingameRVBuffView.Init([.. _rvBuffListInOrder.Values], ShowPopupView);
    }

    private static void CreatePopUpView()
    {
        if (_rVBuffPopupView.IsLive())
            return;

        _rVBuffPopupView = ObjectUtil.LoadAndInstantiate<RVBuffPopupView>(RV_BUFF_POPUP_VIEW_PATH);
        if (_rVBuffPopupView is null)
        {
            _logPrinter.Error(nameof(CreateView), $"경로({RV_BUFF_POPUP_VIEW_PATH}가 유효하지 않습니다.");
            return;
        }

        // The popup also gets a copy of the list. It is hidden after Init, so making it and
        // showing it stay separate steps.
        _rVBuffPopupView.Init([.. _rvBuffListInOrder.Values], ActivateBuff, PlayRV, CalRemainingBuffTime);
        _rVBuffPopupView.Hide();
    }
}
