namespace Quorvane.Core;

/// <summary>Says which template the update notice is made from.</summary>
public sealed class UpdateNotifySettings : Asset
{
    public const string SettingsPath = "Quorvane/UpdateNotifySettings";

    internal string _viewPrefabPath = "";

    public string ViewPrefabPath => _viewPrefabPath;
}
