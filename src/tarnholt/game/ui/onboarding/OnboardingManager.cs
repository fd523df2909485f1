/*
 * Runs the tutorial as a row of steps ordered by their enum values. Init builds the view, loads
 * the saved step, registers the captions and then publishes the instance that the static members
 * work through; until then they do nothing, or return null or Unknown. Firing a step that is not
 * passed and has actions runs them, moves the current step up to it and runs the catch-ups of the
 * steps jumped over. Save writes the current step out; Release drops the view, the data and the
 * registrations.
 */
namespace Tarnholt;

/// <summary>The tutorial's step registry: the game registers actions for a step and fires it when its moment comes.</summary>
public sealed class OnboardingManager
{
    public const string VIEW_PATH = "OnboardingView";
    public const string CAPTION_FIND_EGG = "寻找恐龙蛋";

    private static readonly LogClassPrinter _logPrinter = new(nameof(OnboardingManager), "#ffd700");
    private static OnboardingManager? _instance;

    private readonly List<(EOnboardingType Step, Action Action)> _catchUps = [];
    private OnboardingView? _view;
    private OnboardingData? _data;
    private Dictionary<EOnboardingType, Action>? _actionDict;
    /// <summary>
    /// Between loads this only moves upward, through Advance. Nothing reaches the saved data until
    /// Save copies it across.
    /// </summary>
    private EOnboardingType _curType = EOnboardingType.Unknown;

    public static OnboardingBlind? Blind => _instance?._view?.Blind;
    public static OnboardingGuideHands? GuideHands => _instance?._view?.GuideHands;
    public static OnboardingRayBlocker? RayBlocker => _instance?._view?.RayBlocker;
    public static OnboardingArrow? Arrow => _instance?._view?.Arrow;
    public static OnboardingMessage? Message => _instance?._view?.Message;
    public static EOnboardingType CurrType => _instance?._curType ?? EOnboardingType.Unknown;

    public bool IsOnboardingDone => _data is { IsOnboardingDone: true };
    public bool IsPassFindNest => IsPassCurrType(EOnboardingType.Find_Nest);

    public static bool IsPassCurrType(EOnboardingType type) => type < CurrType;

    /// <summary>Registers an action for a step, unless that step is passed.</summary>
    public static void AddAction(EOnboardingType type, Action action) => _instance?.Add(type, action);

    /// <summary>Registers what has to happen in place of a step's actions when a later step jumps over it.</summary>
    public static void AddCatchUp(EOnboardingType type, Action action) => _instance?._catchUps.Add((type, action));

    public static void InvokeAction(EOnboardingType type) => _instance?.Invoke(type);

    public static void InvokeActionByCurrType() => InvokeAction(CurrType);

    /// <summary>Keeps the caption, which speaks of the world, off a screen that has replaced the world.</summary>
    public static void SetCaptionCovered(bool isCovered) =>
        _instance?._view?.Message.Object.Get<Canvas>()?.Enabled = !isCovered;

    public void Init()
    {
        CreateView();
        // The step has to be known before the captions are registered, because Add drops steps
        // below the current one. The dictionary has to exist by then too, since Add does nothing
        // while it is null.
        Load();
        _actionDict = [];
        AddCaptions();
        Add(EOnboardingType.Done, SetDone);
        _instance = this;
    }

    public void Save()
    {
        _data?.SetOnboardingType(_curType);
        _data?.Save();
    }

    public void Release()
    {
        ObjectUtil.SafeDestroy(_view);
        _view = null;
        _data = null;
        // Without the dictionary Add returns at once and Invoke runs no actions, so a late
        // registration or fire has no effect.
        _actionDict = null;
        _catchUps.Clear();
    }

    private void CreateView()
    {
        if (_view.IsLive())
            return;

        _view = ObjectUtil.LoadAndInstantiate<OnboardingView>(VIEW_PATH);
        if (_view is null)
            _logPrinter.Error(nameof(CreateView), $"경로({VIEW_PATH})가 유효하지 않습니다.");
    }

    private void Load()
    {
        _data ??= new OnboardingData();
        var isLoaded = _data.TryLoad();
        _curType = isLoaded ? _data.OnboardingType : EOnboardingType.Find_Nest;
        _logPrinter.Log(nameof(Load), isLoaded ? $"로드 성공. curType: {_curType}" : "로드할 수 없었습니다.");
    }

    private void AddCaptions()
    {
        // The view is looked up when the step fires, not here, so a missing view only skips the
        // caption.
        void Show(EOnboardingType type, string text) => Add(type, () => _view?.Message.Show(text, null));
        void Hide(EOnboardingType type, bool atOnce = false) => Add(type, () => _view?.Message.Hide(atOnce, null));

        Show(EOnboardingType.Find_Nest, "去找你的巢");
        Show(EOnboardingType.Find_NPC, "寻找友好的猛禽");
        Hide(EOnboardingType.Kill_Enemy);
        Hide(EOnboardingType.Return_Nest, atOnce: true);
        Show(EOnboardingType.Egg_Start, CAPTION_FIND_EGG);
        Show(EOnboardingType.Egg_Bring, "把蛋带到你的巢里");
        Show(EOnboardingType.Egg_Wait, "等它孵化");
        Hide(EOnboardingType.Egg_Hatch);
        Show(EOnboardingType.Ally_Start, "进入洞穴");
        Hide(EOnboardingType.Ally_SlotOpen);
        Show(EOnboardingType.MainQuest, "收集远古之石");
        Hide(EOnboardingType.MainQuest_Done, atOnce: true);
        Show(EOnboardingType.SpecialAbility, "找到进化室");
        Hide(EOnboardingType.SpecialAbility_Done);
        Add(EOnboardingType.Done, SetDone);
    }

    private void SetDone() => _data?.SetIsOnboardingDone(true);

    private void Add(EOnboardingType type, Action action)
    {
        if (_actionDict is null || type < _curType)
            return;

        // Actions of one step are chained and run in the order of registration. For a step that
        // has none yet, null plus the action gives the action alone.
        _actionDict[type] = _actionDict.GetValueOrDefault(type) + action;
        _logPrinter.Log(nameof(AddAction), $"액션 추가. type: {type}");
    }

    private void Invoke(EOnboardingType type)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(InvokeAction));
        log.Begin($"type: {type}");
        // A step without actions is turned away before Advance, so firing it leaves the current
        // step where it was. The current step itself may fire again, as only lower ones are
        // refused.
        if (IsOnboardingDone)
            log.Stop("모든 온보딩을 완료 했습니다.");
        else if (_actionDict is null)
            log.Stop("액션 딕셔너리가 null 입니다.");
        else if (!_actionDict.TryGetValue(type, out var actions))
            log.Stop($"해당 타입의 액션이 없습니다. type: {type}");
        else if (type < _curType)
            log.Stop($"이미 클리어한 온보딩입니다. type({type})");
        else
        {
            actions();
            Advance(type);
            log.End($"type: {type}");
        }
    }

    private void Advance(EOnboardingType type)
    {
        var previous = _curType;
        // One of the step's own actions may have fired a later step.
        if (type <= previous)
            return;

        _curType = type;
        // Both ends are left out: a jump from a step of value 2 to one of value 5 runs the
        // catch-ups of 3 and 4 only. Looping over a copy lets a catch-up register another one
        // without breaking the loop.
        foreach (var (step, catchUp) in _catchUps.ToArray())
        {
            if (previous < step && step < type)
                catchUp();
        }
    }
}
