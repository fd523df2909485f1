namespace Quorvane.Core;

/// <summary>Records the moment at which the game would ask for a rating. It shows nothing itself.</summary>
public static class InappReview
{
    public static void Show() => AnalyticsSender.CustomEvent.Send("prompt_ratings");
}
