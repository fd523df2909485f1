namespace Quorvane.Core;

public sealed partial class App
{
    /// <summary>The length in pixels of the screen's short side.</summary>
    public enum ResolutionType
    {
        Native = 0,
        _720 = 1,
        _900 = 2,
        _1080 = 3,
    }

    public static void SetResolution(ResolutionType type)
    {
        if (type == ResolutionType.Native)
            SetResolutionNactive();
        else
            SetResolution(
                type switch
                {
                    ResolutionType._900 => 900,
                    ResolutionType._1080 => 1080,
                    _ => 720,
                }
            );
    }

    /// <summary>Scales the screen down, keeping its shape, until its short side has this length. It never scales up.</summary>
    public static void SetResolution(int shortSide)
    {
        var (width, height, _) = GameLoop.Host.Display;
        if (Math.Min(width, height) < shortSide)
            SetResolutionNactive();
        else if (width > height)
            GameLoop.Host.Display = new DisplayMode(shortSide * width / height, shortSide, IsFullScreen: true);
        else
            GameLoop.Host.Display = new DisplayMode(shortSide, shortSide * height / width, IsFullScreen: true);
    }

    public static void SetResolutionNactive() =>
        GameLoop.Host.Display = GameLoop.Host.Display with { IsFullScreen = true };
}
