namespace Tarnholt;

/// <summary>The saved state of the tutorial.</summary>
public sealed class OnboardingData
{
    public const string FILE_NAME = "OnboardingdData";
    private const string KEY_IS_ONBOARDING_DONE = "key_is_onboarding_done";
    private const string KEY_ONBOARDING_TYPE = "key_onboarding_type";

    private EOnboardingType _onboardingType = EOnboardingType.Unknown;

    public bool UseEncript => true;
    public bool IsOnboardingDone { get; private set; }
    public EOnboardingType OnboardingType => _onboardingType;

    public void SetIsOnboardingDone(bool isDone) => IsOnboardingDone = isDone;

    public void SetOnboardingType(EOnboardingType type) => _onboardingType = type;

    public void Save()
    {
        var record = new JsonObject
        {
            [KEY_IS_ONBOARDING_DONE] = IsOnboardingDone,
            [KEY_ONBOARDING_TYPE] = (int)_onboardingType,
        };
        FileSaveUtil.Save(FILE_NAME, record.ToString(), UseEncript, UseEncript);
    }

    public bool TryLoad()
    {
        const string prefix = "[OnboardingData] - [TryLoad] : ";
        if (
            !SaveRecord.TryRead(FILE_NAME, prefix + "json이 null입니다.", prefix + "node가 null입니다.", out var record)
        )
            return false;

        IsOnboardingDone = record[KEY_IS_ONBOARDING_DONE].AsBool;
        _onboardingType = KnownStepAtOrBelow(record[KEY_ONBOARDING_TYPE].AsInt);
        return true;
    }

    /// <summary>
    /// A saved number that names no step (a damaged or edited record) goes back to the last step at or below it, so
    /// that the tutorial goes on from there and can still finish; one below the first step starts the tutorial over.
    /// </summary>
    private static EOnboardingType KnownStepAtOrBelow(int saved) =>
        Enum.GetValues<EOnboardingType>()
            .Where(step => step >= EOnboardingType.Find_Nest && (int)step <= saved)
            .DefaultIfEmpty(EOnboardingType.Find_Nest)
            .Max();
}
