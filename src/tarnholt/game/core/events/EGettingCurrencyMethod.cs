namespace Tarnholt.Common;

/// <summary>Where gained currency came from; the parameter of the Get events.</summary>
public enum EGettingCurrencyMethod
{
    KillingEnemy = 1,
    RV = 2,
    IAP = 3,
    Quest = 4,
    Gacha = 5,
    Onboarding = 6,
}
