namespace Quorvane.Engine;

public abstract partial class Host
{
    /// <summary>The part of the screen that nothing covers; in a window, all of it.</summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, Platform.ScreenSize);
}
