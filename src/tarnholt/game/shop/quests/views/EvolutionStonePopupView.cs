/*
 * Paints one slot per stone and animates a newly won one. Init loads the sprites, fills the slots
 * from the set of indices and leaves the popup inactive; it must run before GatherStone, which
 * takes its sprite from that array. Show and Hide switch the animator's bool, and the trigger's
 * callback later deactivates the object. While the gather routine's handle is set, Hide does
 * nothing.
 */
using Tarnholt.Common.Legacy;

namespace Tarnholt;

/// <summary>Shows which of the stones the player has, and lets a new one grow into its slot.</summary>
public sealed class EvolutionStonePopupView : EvolutionStonePopupView_Base
{
    private const float GATHER_TIME = 0.6f;
    private static readonly Color UnknownTint = "#C2BDA2";

    internal AnimationEventTrigger _trigger = null!;
    internal ProgressView _progressView = null!;

    private SortedSet<int> _activeStoneIdxSet = [];
    private Sprite? _unknownStoneSprite;
    private Sprite?[] _stoneSprites = [];
    private Routine? _gatherStone;
    /// <summary>
    /// Counted apart from the set: Init counts the collected slots, and each GatherStone adds one.
    /// </summary>
    private int _activeStoneCount;
    private Action? _evtClosePopup;

    /// <summary>Raised by the next press of the close button; a listener is held once.</summary>
    public event Action? EvtClosePopup
    {
        add => Handlers.AddOnce(ref _evtClosePopup, value);
        remove => _evtClosePopup -= value;
    }

    public int MaxStoneCount => LIST_IMG_Stone.Count;

    /// <summary>
    /// The cast comes before the division, so 3 of 12 gives 0.25 and not the 0 of integer division.
    /// </summary>
    private float Share => (float)_activeStoneCount / MaxStoneCount;

    public void Init(SortedSet<int> stoneIdxSet)
    {
        _activeStoneIdxSet = stoneIdxSet;
        _trigger.Init(null, () => Object.SetActive(false));
        _unknownStoneSprite = Resources.Load<Sprite>("Quest/Icon/UnknownStone");
        if (_unknownStoneSprite is null)
            Log.Error("[EvolutionStonePopupView] 언노운 스톤 이미지가 없습니다.");

        _stoneSprites = new Sprite?[MaxStoneCount];
        _activeStoneCount = 0;
        foreach (var (index, slot) in LIST_IMG_Stone.Index())
        {
            // Sprite names count from 1 in two digits: index 0 loads Stone_01, index 11 loads
            // Stone_12.
            _stoneSprites[index] = Resources.Load<Sprite>($"Quest/Icon/Stone_{index + 1:D2}");
            var isCollected = _activeStoneIdxSet.Contains(index);
            slot.Sprite = isCollected ? _stoneSprites[index] : _unknownStoneSprite;
            slot.Color = isCollected ? Color.White : UnknownTint;
            if (isCollected)
                _activeStoneCount++;
        }

        ShowCount();
        Object.SetActive(false);
    }

    public void Show()
    {
        Object.SetActive(true);
        AMT_BG.SetBool(QuestPopupView.OPEN, true);
    }

    public void Hide()
    {
        if (_gatherStone is null)
            AMT_BG.SetBool(QuestPopupView.OPEN, false);
    }

    public void GatherStone(int index)
    {
        Log.Info("[EvolutionStonePopupView] 돌 획득 연출");
        // Raised before the routine starts, because Share is the value the bar moves towards.
        _activeStoneCount++;
        Show();
        _gatherStone = StartRoutine(Co_GatherStone(index));
        EventCollector.AddEventCount(GlobalEventType.GatherStone, 1);
    }

    public IEnumerator Co_GatherStone(int index)
    {
        AudioHelper.PlaySFX(AudioName.EvolutionStone_UI, volume: 0.5f, delay: 0.5f);
        BTN_Close.Object.SetActive(false);
        var slot = LIST_IMG_Stone[index];
        slot.Sprite = _stoneSprites[index];
        slot.Color = Color.White;
        slot.Transform.LocalScale = Vector3.Zero;

        // Captured once as the start of the movement. With a fourth stone of 12, the bar runs from
        // 0.25 to about 0.33 while the slot grows from nothing to full size.
        var fromShare = _progressView.Progress;
        yield return Tween.Over(
            GATHER_TIME,
            t =>
            {
                slot.Transform.LocalScale = new Vector3(t);
                _progressView.Progress = Scalar.Lerp(fromShare, Share, t);
            }
        );

        ShowCount();
        BTN_Close.Object.SetActive(true);
        // Lets Hide work again.
        _gatherStone = null;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close || button == BTN_Complete)
            AudioHelper.PlaySFX(AudioName.Button_Click);
        if (button != BTN_Close)
            return;

        Hide();
        // The field is emptied before the call, so a listener that subscribes again while it runs
        // is kept for the next press.
        var onClose = _evtClosePopup;
        _evtClosePopup = null;
        onClose?.Invoke();
    }

    private void ShowCount()
    {
        _progressView.Progress = Share;
        _progressView.Text = $"{_activeStoneCount}/{MaxStoneCount}";
    }
}
