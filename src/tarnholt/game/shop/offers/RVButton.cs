/*
 * Polls the offer each frame: OnFrame sets the animator's state, and Draw updates the icon, gauge
 * and texts while the offer is active. Init supplies the offer and the press handler; until then
 * frames and presses do nothing. OnCreated indexes the icons by currency, and a currency without
 * one is logged and not drawn.
 */
using Tarnholt.Common.Legacy;

namespace Tarnholt;

/// <summary>Shows the current offer, with a gauge that runs while it lasts.</summary>
public sealed class RVButton : RVButton_Base
{
    internal const string STATE_PARAMETER = "iState";
    private const float URGENT_ICON_SPEED = 3;

    internal Animator AMT_Animator = null!;
    internal Animator AMT_Icon = null!;
    internal ProgressView _progressView = null!;
    internal List<IconInfo> _iconInfos = [];
    internal float _redLimit = 0.3f;
    internal Color _normalGaugeColor = Color.Green;
    internal Color _redGaugeColor = Color.Red;

    private readonly Dictionary<ECurrencyType, Sprite> _infoDict = [];
    private IRewardInst? _reward;
    private Action<IRewardInst>? _evtPress;
    private EState _state;
    /// <summary>
    /// What the texts show now, so they are rewritten only when the amount or the whole second
    /// changes; null forces the first write.
    /// </summary>
    private (int Amount, int Seconds)? _shown;

    /// <summary>The values of the animator's state parameter.</summary>
    public enum EState
    {
        Default = 0,
        Show = 1,
        Hide = 2,
    }

    public void Init(IRewardInst offer, Action<IRewardInst> onPress) => (_reward, _evtPress) = (offer, onPress);

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Button && _reward is not null)
            _evtPress?.Invoke(_reward);
    }

    protected override void OnCreated()
    {
        foreach (var info in _iconInfos)
            _infoDict[info.CurrencyType] = info.Icon;
    }

    protected override void OnFrame()
    {
        if (_reward is null)
            return;

        // Default lasts until the first offer appears, so Hide is not set before anything was
        // shown. After that the state moves between Show and Hide.
        if (_reward.IsActive)
            _state = EState.Show;
        else if (_state == EState.Show)
            _state = EState.Hide;
        AMT_Animator.SetInteger(STATE_PARAMETER, (int)_state);
        // An inactive offer reports -1 for its elapsed values, which must not reach the gauge.
        if (_reward.IsActive)
            Draw(_reward);
    }

    private void Draw(IRewardInst offer)
    {
        if (!_infoDict.TryGetValue(offer.RewardCurrencyType, out var icon))
        {
            Log.Error(
                $"[RVButton - Update] infoDict에 ({offer.RewardCurrencyType})와 대응되는 데이터가 존재하지 않습니다."
            );
            return;
        }

        IMG_Icon.Sprite = icon;
        _progressView.Progress = offer.ActiveElapsedPercent;
        // Rounded down: 13.5 seconds left reads 13s, and the last second reads 0s.
        var (amount, seconds) = (
            offer.RewardCurrenctAmount,
            Scalar.FloorToInt(offer.ActiveDuration - offer.ActiveElapsed)
        );
        if (_shown != (amount, seconds))
        {
            _shown = (amount, seconds);
            TMP_Price.Text = $"{amount}";
            _progressView.Text = $"{seconds}s";
        }

        // With the limit at 0.3, a 20-second offer turns red and its icon speeds up after 6
        // seconds.
        var isUrgent = offer.ActiveElapsedPercent > _redLimit;
        _progressView.BarColor = isUrgent ? _redGaugeColor : _normalGaugeColor;
        AMT_Icon.Speed = isUrgent ? URGENT_ICON_SPEED : 1;
    }

    /// <summary>The picture of one currency.</summary>
    public sealed record IconInfo(ECurrencyType CurrencyType, Sprite Icon);
}
