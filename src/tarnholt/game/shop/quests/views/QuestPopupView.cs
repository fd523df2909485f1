/*
 * Shows a quest in a popup whose main button either completes it or just closes. Init must run
 * first: it fetches the button's image and leaves the popup inactive. Activate fills the widgets
 * and keeps the quest's Complete method; Hide drops that method and starts the closing animation,
 * and the trigger's callback deactivates the object.
 */
using Tarnholt.Common.Legacy;

namespace Tarnholt;

/// <summary>Shows one quest at its giver: the goal, the reward and the progress.</summary>
public sealed class QuestPopupView : QuestPopupView_Base
{
    /// <summary>
    /// The animator parameter's name, also used by EvolutionStonePopupView, so both animators must
    /// have it.
    /// </summary>
    internal const string OPEN = "Open";

    internal AnimationEventTrigger _trigger = null!;
    internal Sprite _completeSprite = null!;
    internal Sprite _okSprite = null!;
    internal ProgressView _progressView = null!;

    private bool _achieved;
    private Action? _onComplete;
    private Image? _buttonImage;

    public void Init()
    {
        _progressView.Progress = 0;
        _trigger.Init(null, () => Object.SetActive(false));
        _buttonImage = BTN_Complete.Object.Get<Image>();
        Object.SetActive(false);
    }

    public void Activate(QuestInstance instance)
    {
        // Only the quest on show: one that was opened before it must not be completed unseen.
        _onComplete = instance.Complete;
        (TMP_Description.Text, IMG_ConditionIcon.Sprite) = instance.Describe();
        IMG_RewardIcon.Sprite = instance.RewardTypeIcon;
        TMP_Title.Text = instance.Title;
        TMP_ConditionCount.Text = $"x{instance.ConditionCount}";
        TMP_RewardCount.Text = $"x{instance.RewardCount}";
        _progressView.Text = $"{instance.Progression}/{instance.ConditionCount}";
        _progressView.Progress = instance.progressionRate;

        // Taken once at opening: progress made while the popup is open changes the button only at
        // the next Activate.
        _achieved = instance.Achieved;
        TMP_Button.Text = _achieved ? "完成" : "好";
        _buttonImage?.Sprite = _achieved ? _completeSprite : _okSprite;
        Object.SetActive(true);
        AMT_BG.SetBool(OPEN, true);
    }

    public void Hide()
    {
        _onComplete = null;
        AMT_BG.SetBool(OPEN, false);
    }

    public override void OnButtonEvent(Button button)
    {
        var completes = button == BTN_Complete && _achieved;
        // Must come before Hide, which clears the callback. A further press during the closing
        // animation therefore completes nothing.
        if (completes)
            _onComplete?.Invoke();
        if (button == BTN_Complete || button == BTN_Close)
            Hide();
        AudioHelper.PlaySFX(completes ? AudioName.Heal_3 : AudioName.Button_Click);
    }
}
