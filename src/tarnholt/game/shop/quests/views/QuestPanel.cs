/*
 * Presents one quest's progress and reports the press that completes it. Init copies the goal from
 * the quest instance, and RefreshProgression then moves the bar through Co_Progress, which
 * switches to the completed look once the goal is reached. Only then is the button enabled; its
 * press runs Co_Complete, which bounces the panel and raises OnComplete. The panel neither
 * completes the quest nor removes itself, so a listener has to.
 */
using Tarnholt.Common.Legacy;

namespace Tarnholt;

/// <summary>One active quest in the list: its goal and progress, and once achieved, the button that completes it.</summary>
public sealed class QuestPanel : QuestPanel_Base
{
    public const string ICON_PATH = QuestInstance.ICN_PATH;
    private const float CO_PROGRESS_TIME = 0.15f;
    private const float CO_Bounce_TIME = 0.05f;
    private const float Bounce_SCALE_RATE = 0.7f;
    private const float SETTLE_TIME = 0.1f;

    internal ProgressView _progressView = null!;
    internal SceneObject _onboardingHand = null!;

    private EQuestType _questType;
    private OrderPriority _orderPriority;
    private Sprite? _completeBG;
    private string _description = "";
    private int _conditionValue;
    private bool _completed;
    /// <summary>
    /// Stays -1 until Init, which matches no tutorial quest.
    /// </summary>
    private int _questId = -1;

    public event Action? OnComplete;

    public EQuestType Type => _questType;
    public OrderPriority OrderPriority => _orderPriority;
    public Vector2 Size => RectTransform.Size;
    public Vector3 RewardSpreadPos => Transform.Position;

    public void Init(Sprite? completeBG, QuestInstance instance)
    {
        (_completeBG, _questType, _conditionValue) = (completeBG, instance.QuestType, instance.ConditionCount);
        // The type's number less one becomes the priority, so both enums must keep matching
        // orders. A type outside this range leaves the field at 0, which is Top_Priority.
        if (_questType is >= EQuestType.EvolutionStone and <= EQuestType.Sub)
            _orderPriority = (OrderPriority)(_questType - 1);

        BTN_Complete.Enabled = false;
        (_description, IMG_Thumbnail.Sprite) = instance.Describe();
        TMP_Instruction.Text = _description;
        ShowNoProgress();
        _questId = instance.ID;
    }

    public void RefreshProgression(int progression)
    {
        // Once the goal is reached, later reports are ignored, so the completed look is not
        // undone.
        if (_completed)
            return;

        // Set before the routine starts, since Co_Progress reads it after its two waits.
        _completed = progression >= _conditionValue;
        if (progression <= 0)
        {
            ShowNoProgress();
            return;
        }

        Object.SetActive(true);
        StartRoutine(Co_Progress(progression));
    }

    public void Onboarding_SetActiveHand() => _onboardingHand.SetActive(TutorialQuests.Includes(_questId));

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Complete)
            StartRoutine(Co_Complete());
    }

    public IEnumerator Co_Progress(int progression)
    {
        // The bar moves first and the text follows 0.15 seconds later: 3 of 5 sets 0.6, then
        // "3/5". The cast avoids integer division.
        _progressView.Progress = (float)progression / _conditionValue;
        yield return CoroutineUtil.WaitForSeconds(CO_PROGRESS_TIME);
        _progressView.Text = $"{progression}/{_conditionValue}";
        yield return CoroutineUtil.WaitForSeconds(SETTLE_TIME);
        if (_completed)
            ShowCompleted();
    }

    public IEnumerator Co_Complete()
    {
        // The bounce multiplies this captured scale, down to 0.7 of it and back, so a panel that
        // is not at scale 1 returns to its own size.
        var scale = Transform.LocalScale;
        yield return Tween.Over(
            CO_Bounce_TIME,
            t => Transform.LocalScale = scale * Scalar.Lerp(1, Bounce_SCALE_RATE, t)
        );
        yield return Tween.Over(
            CO_Bounce_TIME,
            t => Transform.LocalScale = scale * Scalar.Lerp(Bounce_SCALE_RATE, 1, t)
        );
        Transform.LocalScale = scale;
        yield return CoroutineUtil.WaitForSeconds(SETTLE_TIME);

        // Two presses within one frame end their bounces together, before the panel is gone.
        var onComplete = OnComplete;
        // Emptied before the call, so a second routine finds null and invokes nothing.
        OnComplete = null;
        onComplete?.Invoke();
    }

    private void ShowNoProgress()
    {
        _progressView.Progress = 0;
        _progressView.Text = $"0/{_conditionValue}";
    }

    private void ShowCompleted()
    {
        TMP_Instruction.Object.SetActive(false);
        IMG_BG.Sprite = _completeBG;
        IMG_BG.Color = Color.White;
        GO_Check.SetActive(true);
        GO_CompleteEffect.SetActive(true);
        GO_CompleteText.SetActive(true);
        // Init disabled the button; this is where it becomes usable.
        BTN_Complete.Enabled = true;
        _progressView.Object.SetActive(false);
        Onboarding_SetActiveHand();
    }
}
