using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>What the game may know about, and ask of, the program and the machine that it runs on.</summary>
public static class Platform
{
    /// <summary>The size of the virtual screen, which the host fits into its window.</summary>
    public const int ScreenWidth = 1080,
        ScreenHeight = 1920;

    public static Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);

    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    public static Rect SafeArea => GameLoop.Host.SafeArea;

    public static string DataFolder => GameLoop.Host.DataFolder;

    public static bool IsDevelopment => GameLoop.Host.IsDevelopment;

    public static string ProductName => GameLoop.Host.ProductName;

    public static string Identifier => GameLoop.Host.Identifier;

    public static string Version => GameLoop.Host.Version;

    public static string DeviceName => Environment.MachineName;

    public static string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by <see cref="Quit"/>; the host looks at it after each frame.</summary>
    public static bool IsQuitRequested { get; internal set; }

    public static void Quit() => IsQuitRequested = true;

    public static void OpenAddress(string address) => GameLoop.Host.OpenAddress(address);
}
