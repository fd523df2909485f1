namespace Quorvane;

/// <summary>The service that knows whether the player must be asked about ads, and asks. Every call answers.</summary>
public interface IConsentService
{
    EConsentStatus Status { get; }

    void Reset();
    void Update(ConsentRequest request, Action<ConsentError?> done);

    /// <summary>Answers with either a form or an error.</summary>
    void LoadForm(Action<IConsentForm?, ConsentError?> done);
}

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    void Show(Action<ConsentError?> onDismissed);
}

/// <summary>Where the player stands on consent.</summary>
public enum EConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Why a consent call failed.</summary>
public sealed record ConsentError(string Message);
