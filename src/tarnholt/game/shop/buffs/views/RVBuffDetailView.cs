/*
 * Draws one buff's name, rate, duration and countdown, and turns presses into callbacks that carry
 * the buff's id. Init must bind the row first; until then the id is -1. SetIsBuffActivated
 * switches between the two faces, and RefreshBuffTime does work only while the running face is
 * shown.
 */
namespace Tarnholt;

/// <summary>One row of the buff popup, with a face for when the buff runs and one for when it does not.</summary>
public sealed class RVBuffDetailView : RVBuffDetailView_Base
{
    private bool _isBuffActivated;
    private int _rvBuffId = -1;
    /// <summary>
    /// Starts at -1 so that a first reading of 0 is still written to the label.
    /// </summary>
    private int _shownSeconds = -1;
    private Action<int>? _onPlayRVCallBack;
    private Action<int>? _onGetFreeCallBack;
    private Func<int, float>? _getRemainingTime;

    public ERVBuffType BuffType { get; private set; } = ERVBuffType.Unknown;

    public void Init(IRVBuff? buff, Action<int>? onGetFree, Action<int>? onPlayRV, Func<int, float>? getRemainingTime)
    {
        if (buff is null)
        {
            Log.Warning("[RVBuffDetailView] rvBuffData is null.");
            return;
        }

        (_rvBuffId, BuffType) = (buff.BuffId, buff.BuffType);
        (_onGetFreeCallBack, _onPlayRVCallBack, _getRemainingTime) = (onGetFree, onPlayRV, getRemainingTime);
        TMP_Buff_Name.Text = buff.BuffName;
        // The type's name is part of the resource path, so renaming an enum member means renaming
        // its sprites.
        IMG_Buff_Activated.Sprite = Resources.Load<Sprite>($"RVBuff/{BuffType}_PopUp_ICN_Activated");
        IMG_Buff_Deactivated.Sprite = Resources.Load<Sprite>($"RVBuff/{BuffType}_PopUp_ICN_Deactivated");
        TMP_Type_Activated.Text = TMP_Type_Deactivated.Text = KindText(BuffType);
        // Both faces get the same text: a rate of 0.5 reads +50%, and a duration of 1800 seconds
        // reads 30M.
        TMP_Percent_Activated.Text = TMP_Percent_Deactivated.Text = $"+{Scalar.RoundToInt(buff.RateValue * 100)}%";
        TMP_Duration_Activated.Text = TMP_Duration_Deactivated.Text = $"{Scalar.RoundToInt(buff.DurationSec / 60)}M";
        SetIsBuffActivated(_rvBuffId, buff.IsActivated);
        // Before the first activation, the attack row offers the free button in place of the video
        // one.
        if (BuffType == ERVBuffType.AttackDamage && RVBuffManager.IsFirstBuff)
            SetIsFree(true);
    }

    public void SetIsBuffActivated(int buffId, bool value)
    {
        // The popup sends each change to all its rows, so a row ignores ids other than its own.
        if (buffId != _rvBuffId)
            return;

        RTF_Buff_Activated.Object.SetActive(value);
        RTF_Buff_Deactivated.Object.SetActive(!value);
        _isBuffActivated = value;
    }

    public void RefreshBuffTime()
    {
        if (!_isBuffActivated)
            return;

        // Rounds down to whole seconds: 125.9 becomes 125 and reads 02:05. Minutes do not roll
        // over into hours, so 5400 reads 90:00.
        var seconds = Scalar.FloorToInt(_getRemainingTime?.Invoke(_rvBuffId) ?? 0);
        // The text is set only when the whole second changes, though this may be called each
        // frame.
        if (seconds != _shownSeconds)
            TMP_Time.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
        _shownSeconds = seconds;
    }

    public OnboardingInfo GetOnboardingInfo() => new(RTF_Onboarding_GetFree, BTN_GetFree.OnClick);

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Get)
        {
            AudioHelper.PlaySFX(AudioName.Button_Click);
            _onPlayRVCallBack?.Invoke(_rvBuffId);
        }
        else if (button == BTN_GetFree)
        {
            // Puts the video button back before the callback starts the buff, so the free offer is
            // gone by then.
            SetIsFree(false);
            AudioHelper.PlaySFX(AudioName.Heal_3);
            _onGetFreeCallBack?.Invoke(_rvBuffId);
        }
    }

    private static string KindText(ERVBuffType type) =>
        type switch
        {
            ERVBuffType.MeatAmount => "肉增加",
            ERVBuffType.AttackDamage => "能力增强",
            ERVBuffType.Exp => "经验增加",
            _ => "UNKNOWN",
        };

    /// <summary>
    /// Keeps exactly one of the two buttons active.
    /// </summary>
    private void SetIsFree(bool isFree)
    {
        BTN_Get.Object.SetActive(!isFree);
        BTN_GetFree.Object.SetActive(isFree);
    }
}
