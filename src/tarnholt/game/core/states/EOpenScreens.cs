namespace Tarnholt.Manager;

/// <summary>The screens that suspend combat for as long as they are shown.</summary>
[Flags]
public enum EOpenScreens
{
    None = 0,
    Ally = 1,
    AbilityPopup = 2,
    Shop = 4,
}
