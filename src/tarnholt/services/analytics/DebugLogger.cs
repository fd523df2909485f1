namespace Quorvane.Core.AnalyticsV2;

/// <summary>Writes the debug lines of analytics, in the builds that want them.</summary>
public static class DebugLogger
{
    public static void Log(string className, string funcName, string text)
    {
        if (BuildSetting.IS_DEV || BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Engine.Log.Info($"[Quorvane.AnalyticsV2.{className}.{funcName}] {text}");
    }
}
