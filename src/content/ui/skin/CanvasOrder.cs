namespace Tarnholt.Content;

/// <summary>The sorting orders of the game's canvases, back to front. Toasts lie above them all, at 20.</summary>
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
}
