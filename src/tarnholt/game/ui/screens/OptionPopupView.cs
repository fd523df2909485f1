/*
 * Shows and hides the options popup and turns its button presses into writes to the static
 * switches of AudioHelper, BGMManager and HapticHelper. No setting is stored here: RefreshMarks
 * reads the switches back after a toggle and at each Show, so the marks also follow changes made
 * elsewhere while the popup was hidden.
 */
namespace Tarnholt;

/// <summary>The options: one switch for sound and music, one for haptics.</summary>
public sealed class OptionPopupView : OptionPopupView_Base
{
    public event Action? OnShow;
    public event Action? OnHide;

    public void Show()
    {
        GO_Root.SetActive(true);
        RefreshMarks();
        OnShow?.Invoke();
    }

    public void Hide()
    {
        GO_Root.SetActive(false);
        OnHide?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close)
            Hide();
        else if (button == BTN_Haptic)
            HapticHelper.Enabled = !HapticHelper.Enabled;
        else if (button == BTN_Sound)
            BGMManager.Enabled = AudioHelper.Enabled = !AudioHelper.Enabled;
        else
            return;

        // Close, haptic and sound all end here, after their change, so the marks and the click
        // sound follow the new settings.
        RefreshMarks();
        AudioHelper.PlaySFX(AudioName.Button_Click);
    }

    private void RefreshMarks()
    {
        GO_SoundOn.SetActive(AudioHelper.Enabled);
        GO_SoundOff.SetActive(!AudioHelper.Enabled);
        GO_HapticOn.SetActive(HapticHelper.Enabled);
        GO_HapticOff.SetActive(!HapticHelper.Enabled);
    }
}
