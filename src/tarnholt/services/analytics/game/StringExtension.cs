namespace Quorvane.LaunchOps.Util;

/// <summary>Typed readers of the remote configuration by key. What is missing or does not parse reads as 0.</summary>
public static class StringExtension
{
    public static string RemoteConfigToString(this string key) => RemoteConfigExtension.GetRemoteConfigValue(key);

    public static int RemoteConfigToInt(this string key) => key.RemoteConfigToString().IntValue();

    public static long RemoteConfigToLong(this string key) => key.RemoteConfigToString().LongValue();

    public static float RemoteConfigToFloat(this string key) => key.RemoteConfigToString().FloatValue();

    public static double RemoteConfigToDouble(this string key) => key.RemoteConfigToString().DoubleValue();
}
