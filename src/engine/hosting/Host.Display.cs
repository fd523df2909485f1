namespace Quorvane.Engine;

public abstract partial class Host
{
    /// <summary>The size in pixels at which the game asks to be drawn. A host whose window the user sizes may ignore it.</summary>
    public virtual DisplayMode Display { get; set; } = new(Platform.ScreenWidth, Platform.ScreenHeight, false);
}

/// <summary>A resolution in pixels, and whether it fills the screen.</summary>
public readonly record struct DisplayMode(int Width, int Height, bool IsFullScreen);
