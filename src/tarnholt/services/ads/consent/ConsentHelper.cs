/*
 * Takes the player through the consent flow and then tells callers whether ads may be requested.
 * RunConsentProc calls Init, which updates the consent info and sets IsInited on success; OnInit
 * then either finishes or asks for a form, whose end arrives in OnDismissed. Both finishing points
 * send their funnel events, save the marker behind IsFirst and only then call done, whether or not
 * consent was given. The status is read from the service each time; only IsInited and the marker
 * are kept here.
 */
using static Quorvane.Ads.ConsentHelper.EFunnelType;

namespace Quorvane.Ads;

/// <summary>Asks for the player's consent to ads where that is required. Start-up waits for it, so every path ends.</summary>
public static partial class ConsentHelper
{
    public const string SAVE_FILE_NAME = "qv_umph";

    private static readonly LogClassPrinter _logPrinter = new(nameof(ConsentHelper), "#9932cc");

    public static bool IsInited { get; private set; }

    public static bool CanRequestAds
    {
        get
        {
            // A status of Required or an unknown one gives false, which sends OnInit on to the
            // form.
            if (IsInited)
                return Service.Status is EConsentStatus.NotRequired or EConsentStatus.Obtained;

            _logPrinter.Error(nameof(CanRequestAds), "ConsentHelper must be initialised before use.");
            return false;
        }
    }

    /// <summary>
    /// Unlike CanRequestAds, this reads the status without looking at IsInited.
    /// </summary>
    public static bool IsNotRequiredStatus => Service.Status == EConsentStatus.NotRequired;

    /// <summary>True until the flow has ended once on this installation.</summary>
    public static bool IsFirst => FileSaveUtil.Load(SAVE_FILE_NAME, true, true).Length == 0;

    private static IConsentService Service => ExternalServices.Consent;

    public static void RunConsentProc(Action? done)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(RunConsentProc));
        log.Begin();
        log.Call(nameof(Init));
        SendFunnelEvent(consent_0100_call_init);
        // The callback may come after this method has returned, so the End line below does not
        // mean that the flow is over.
        Init(success => OnInit(success, log, done));
        log.End();
    }

    public static void Init(Action<bool>? done)
    {
        const string callee = "ConsentService.Update";
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        if (IsInited)
        {
            log.Stop("Already inited");
            done?.Invoke(true);
            return;
        }

        var request = PrepareRequest(log);
        log.Call(callee);
        SendFunnelEvent(consent_0110_call_update);
        Service.Update(
            request,
            error =>
            {
                log.Callback(callee);
                // Must run before the callback: it sets IsInited, and OnInit reads CanRequestAds,
                // which gives false until then.
                OnUpdated(error);
                done?.Invoke(error is null);
            }
        );
    }

    public static void LoadAndShowConsentFormIfRequired(Action<ConsentError?> onDismissed)
    {
        const string callee = "ConsentService.LoadForm";
        var log = _logPrinter.GetFuncPrinter(nameof(LoadAndShowConsentFormIfRequired));
        log.Begin();
        if (CanRequestAds)
        {
            log.Stop("true == canRequestAds");
            // Null stands for no error; here it means that no form was needed.
            onDismissed(null);
            return;
        }

        log.Call(callee);
        Service.LoadForm(
            (form, error) =>
            {
                log.Callback(callee);
                if (error is null && form is not null)
                {
                    form.Show(onDismissed);
                    return;
                }

                Log.Info($"[ConsentHelper.{log.FuncName}] Failed to load the form: {error?.Message}");
                onDismissed(error);
            }
        );
    }

    public static void SendFunnelEvent(EFunnelType funnelType)
    {
        // IsFirst looks at the saved file on each call, so events stop as soon as MarkedAsNotFirst
        // has run.
        if (IsFirst)
            AnalyticsSender.FunnelEvent.SendFunnelEvent(
                EFunnelCategory.Normal,
                EFunnelAction.Start,
                funnelType.ToString()
            );
    }

    /// <summary>
    /// The text itself does not matter, as IsFirst only tests whether the length is 0.
    /// </summary>
    public static void MarkedAsNotFirst() => FileSaveUtil.Save(SAVE_FILE_NAME, "notfirst", true, true);

    private static ConsentRequest PrepareRequest(FuncLogPrinter log)
    {
        if (!BuildSetting.IS_DEV)
        {
            log.Proc("FOR RELEASE");
            return new ConsentRequest();
        }

        // Development builds drop the stored consent and pose as a device in the European Economic
        // Area, so that the form can be tried again on each run.
        Service.Reset();
        log.Proc("FOR DEV");
        return new ConsentRequest(
            IsUnderAge: false,
            new ConsentDebugSettings(
                EConsentGeography.EuropeanEconomicArea,
                [ServiceSettings.Instance.ConsentTestDeviceId]
            )
        );
    }

    private static void OnUpdated(ConsentError? error)
    {
        SendFunnelEvent(consent_0111_callback_update);
        if (error is null)
        {
            SendFunnelEvent(consent_0113_done_update);
            // Set only on success, so after a failed update Init can be called again and sends a
            // new request.
            IsInited = true;
            return;
        }

        // An account without a form set up answers this way at every start; it is no news.
        if (!error.Message.Contains("Failed to read publisher's account configuration"))
            Log.Error($"[ConsentHelper.Init] Failed to get the consent info: {error.Message}");
        SendFunnelEvent(consent_0112_update_haserror);
    }

    private static void OnInit(bool success, FuncLogPrinter log, Action? done)
    {
        log.Callback(nameof(Init), $"Result: {success},  consentStatus: {Service.Status}");
        SendFunnelEvent(consent_0200_callback_init);
        // With status Required, CanRequestAds is false, the form is asked for, and done is called
        // from OnDismissed. With NotRequired, the code below sends consent_0220_canrequestads and
        // consent_0221_notrequired and finishes here. A failed update skips the form and also
        // finishes here.
        if (success && !CanRequestAds)
        {
            log.Call(nameof(LoadAndShowConsentFormIfRequired));
            SendFunnelEvent(consent_0300_call_showpopup);
            LoadAndShowConsentFormIfRequired(error => OnDismissed(error, log, done));
            return;
        }

        if (success)
        {
            SendFunnelEvent(consent_0220_canrequestads);
            SendStatus(consent_0221_notrequired, consent_0221_obtained, consent_0221_required, consent_0221_unknown);
        }
        else
        {
            SendFunnelEvent(consent_0210_failed_init);
        }
        // Has to follow the last event of this path, since SendFunnelEvent sends nothing once the
        // file is saved.
        MarkedAsNotFirst();
        done?.Invoke();
    }

    private static void OnDismissed(ConsentError? error, FuncLogPrinter log, Action? done)
    {
        log.Callback(nameof(LoadAndShowConsentFormIfRequired));
        SendFunnelEvent(consent_0310_callback_shopopup);
        // No error does not by itself mean consent, so the status is sent as a separate event.
        if (error is null)
        {
            SendFunnelEvent(consent_0330_isok);
            SendStatus(consent_0331_notrequired, consent_0331_obtained, consent_0331_required, consent_0331_unknown);
            log.Log($"consentStatus: {Service.Status}");
        }
        else
        {
            SendFunnelEvent(consent_0320_haserror);
            log.Error("Failed to load or show consent form");
        }
        // Saved after an error too, so a failed form also ends the first run and its funnel.
        MarkedAsNotFirst();
        log.Log("LoadAndShowConsentFormIfRequired. Done");
        done?.Invoke();
    }

    /// <summary>
    /// Each caller passes the four events of its own step, and the current status picks one; a
    /// status outside the three named below counts as unknown.
    /// </summary>
    private static void SendStatus(
        EFunnelType notRequired,
        EFunnelType obtained,
        EFunnelType required,
        EFunnelType unknown
    ) =>
        SendFunnelEvent(
            Service.Status switch
            {
                EConsentStatus.NotRequired => notRequired,
                EConsentStatus.Obtained => obtained,
                EConsentStatus.Required => required,
                _ => unknown,
            }
        );
}
