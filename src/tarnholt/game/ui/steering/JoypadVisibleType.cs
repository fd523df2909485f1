namespace Tarnholt;

/// <summary>When the joypad can be seen.</summary>
public enum JoypadVisibleType
{
    Unknown = -1,
    Invisible = 0,
    Visible_Activated = 1,
    Visible_Always = 2,
}
