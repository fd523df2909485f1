/*
 * Links four quest IDs to onboarding steps: receiving 10, 13 or 14 and completing 10 or 11 each
 * invoke one action, while other IDs pass without effect.
 */
namespace Tarnholt;

/// <summary>The first giver's opening quests, and the tutorial steps that they fire.</summary>
internal static class TutorialQuests
{
    private const int HUNT = 10;
    private const int RETURN = 11;
    private const int UPGRADE = 13;
    private const int EGG = 14;

    /// <summary>
    /// Wider than either handler: 11 has no step on receipt, and 13 and 14 have none on completion,
    /// yet they count here.
    /// </summary>
    public static bool Includes(int questId) => questId is HUNT or RETURN or UPGRADE or EGG;

    public static void OnReceived(int questId)
    {
        if (questId == HUNT)
            OnboardingManager.InvokeAction(EOnboardingType.Kill_Enemy);
        else if (questId == UPGRADE)
            OnboardingManager.InvokeAction(EOnboardingType.MainAbility_Start);
        else if (questId == EGG)
            OnboardingManager.InvokeAction(EOnboardingType.Egg_Start);
    }

    public static void OnCompleted(int questId)
    {
        if (questId == HUNT)
            OnboardingManager.InvokeAction(EOnboardingType.Return_Nest);
        else if (questId == RETURN)
            OnboardingManager.InvokeAction(EOnboardingType.Return_Nest_Done);
    }
}
