namespace Quorvane;

/// <summary>
/// Stands in for the consent service. Only <see cref="ServiceSettings.RequiresConsentForm"/> brings up the form: heeding
/// the debug geography would stop every development start at it.
/// </summary>
public sealed class LocalConsent : IConsentService, IConsentForm
{
    private const string KEY_ANSWER = "local_consent";

    public EConsentStatus Status { get; private set; }

    public void Reset()
    {
        Preferences.DeleteKey(KEY_ANSWER);
        Status = EConsentStatus.Unknown;
    }

    public void Update(ConsentRequest request, Action<ConsentError?> done)
    {
        if (!ServiceSettings.Instance.RequiresConsentForm)
            Status = EConsentStatus.NotRequired;
        else
            Status = Preferences.HasKey(KEY_ANSWER) ? EConsentStatus.Obtained : EConsentStatus.Required;
        done(null);
    }

    public void LoadForm(Action<IConsentForm?, ConsentError?> done)
    {
        if (Resources.Load<ConsentFormView>(AdScreens.ConsentForm) is null)
            done(null, new ConsentError("There is no consent form."));
        else
            done(this, null);
    }

    public void Show(Action<ConsentError?> onDismissed)
    {
        if (AdScreens.Open<ConsentFormView>(AdScreens.ConsentForm) is not { } form)
        {
            onDismissed(new ConsentError("The consent form could not be shown."));
            return;
        }

        form.Answered += isAllowed =>
        {
            // "Obtained" means that the player has answered, whichever way.
            Preferences.SetInt(KEY_ANSWER, isAllowed ? 1 : 0);
            Status = EConsentStatus.Obtained;
            onDismissed(null);
        };
    }
}
