namespace Tarnholt.Content;

/// <summary>The sorting orders of the game's canvases, back to front.</summary>
internal static class CanvasOrder
{
    public const int FloatingText = 0;
    public const int Hud = 2;
    public const int HudButtons = 4;
    public const int Screen = 6;
    public const int Popup = 8;
    public const int Gacha = 10;
    public const int Cinematic = 12;
    public const int Tutorial = 14;
    public const int Curtain = 16;
    public const int Loading = 18;
    public const int Toast = 20;

    // The screens of the outside services cover even the toasts.
    public const int AdTestPanel = 30;
    public const int InlineAd = 32;
    public const int ServiceNotice = 34;
    public const int ServiceScreen = 36;
}
