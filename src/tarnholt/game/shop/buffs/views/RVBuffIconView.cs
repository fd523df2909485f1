/*
 * Binds an icon to one buff, loads its two sprites once in Init, and swaps them when that buff's
 * state changes.
 */
namespace Tarnholt;

/// <summary>One buff's icon on the HUD button, lit while the buff is active.</summary>
public sealed class RVBuffIconView : RVBuffIconView_Base
{
    private Sprite? _activatedSprite;
    private Sprite? _deactivatedSprite;
    private IRVBuff? _rvBuffData;

    public void Init(IRVBuff? buff)
    {
        if (buff is null)
        {
            Log.Warning("[RVBuffIconView] RV Buff Data is null.");
            return;
        }

        _rvBuffData = buff;
        _activatedSprite = Resources.Load<Sprite>($"RVBuff/{buff.BuffType}_Ingame_ICN_Activated");
        _deactivatedSprite = Resources.Load<Sprite>($"RVBuff/{buff.BuffType}_Ingame_ICN_Deactivated");
        SetIsBuffActivated(buff.BuffId, buff.IsActivated);
    }

    public void SetIsBuffActivated(int buffId, bool value)
    {
        // Before Init there is no buff, and comparing an id with null counts as different, so the
        // call does nothing.
        if (buffId != _rvBuffData?.BuffId)
            return;

        // Image and animator are both optional; a null-conditional assignment is skipped when its
        // target is null.
        _iconImg?.Sprite = value ? _activatedSprite : _deactivatedSprite;
        _activatedAnim?.Enabled = value;
        _activatedAnim?.Object.SetActive(value);
    }
}
