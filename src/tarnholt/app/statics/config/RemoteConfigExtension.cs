namespace Quorvane.Statics;

/// <summary>Reads a remote-config setting by its key.</summary>
public static class RemoteConfigExtension
{
    /// <summary>The setting's text; empty when there is no such setting.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";
}
