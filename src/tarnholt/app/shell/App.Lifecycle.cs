namespace Quorvane.Core;

public sealed partial class App
{
    private const double SECONDS_AWAY_FOR_NEW_SESSION = 5;
    private const double SECONDS_AWAY_FOR_PAUSE_AD = 90;
    private const string PAUSE_AD_PLACEMENT = "paused";

    private DateTime _pausedTime;

    protected override void OnCreated()
    {
        Log.Info("[Quorvane.App.OnCreated] Proc. Call ConsentHelper.RunConsentProc");
        IsWaitingConsentProc = true;
        ConsentHelper.RunConsentProc(() => IsWaitingConsentProc = false);
        User.Init();
        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Log.Filter = LogType.Error;
        _isInitialized = false;
        Platform.TargetFrameRate = 60;

        singleton ??= this;
        if (singleton != this)
            Object.Destroy();
        InitErrorSender();
    }

    protected override void OnStarted()
    {
        // A second root lasts until the end of its frame, and must not start anything in that time.
        if (singleton == this)
            StartRoutine(Co_Start());
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"[Quorvane.App.OnAppPause] Begin. pauseStatus: {paused}");
        if (paused)
            _pausedTime = Clock.Now;
        else if (_isInitialized)
            Resume((Clock.Now - _pausedTime).TotalSeconds);
        Log.Info("[Quorvane.App.OnAppPause] End");
    }

    private static void Resume(double secondsAway)
    {
        if (secondsAway > SECONDS_AWAY_FOR_NEW_SESSION && ExternalServices.Social.IsInitialized)
            ExternalServices.Social.ActivateApp();
        if (secondsAway > SECONDS_AWAY_FOR_PAUSE_AD && AdManager.EnablePauseAd)
        {
            AnalyticsSender.AdsInterstitialEvent.Prompt(PAUSE_AD_PLACEMENT);
            AdManager.ShowInterstitialByCondition(null, PAUSE_AD_PLACEMENT);
        }
    }

    private static void InitErrorSender()
    {
        if (BuildSetting.IS_DEV)
            ChatErrorReporter.Init();
        Log.Received += LogMessageReceiver;
    }

    private static void LogMessageReceiver(LogEntry entry)
    {
        if (entry.Type is not (LogType.Error or LogType.Exception))
            return;
        ExternalServices.CrashLog.Append(entry.Message + entry.StackTrace);
        if (BuildSetting.IS_DEV)
            ChatErrorReporter.Send(entry.Message, entry.StackTrace);
    }
}
