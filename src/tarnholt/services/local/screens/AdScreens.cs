namespace Quorvane;

/// <summary>The templates of the stand-ins' screens.</summary>
public static class AdScreens
{
    public const string RewardedVideo = "Services/RewardedVideo";
    public const string Interstitial = "Services/Interstitial";
    public const string Banner = "Services/Banner";
    public const string MediumRectangle = "Services/MediumRectangle";
    public const string TestScreen = "Services/TestScreen";
    public const string ConsentForm = "Services/ConsentForm";

    /// <summary>Opens a screen that outlives scene loads; null when its template is missing.</summary>
    internal static T? Open<T>(string path)
        where T : Component
    {
        if (Resources.Load<T>(path) is not { } template)
        {
            Log.Error($"The template {path} is missing.");
            return null;
        }

        var screen = Template.Instantiate(template);
        Scenes.KeepAlive(screen.Object);
        return screen;
    }
}
