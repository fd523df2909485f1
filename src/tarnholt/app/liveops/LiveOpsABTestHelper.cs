/*
 * Creates the object of the LiveOps template and then starts the service, which stays unstarted
 * when that object cannot be made. UpdateRemoveConfig asks for fresh values; when the answer
 * comes, ApplyRemoteValues writes them into the RemoteConfig entries, and the caller learns
 * whether any differed.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Core.ABTestHelper;

/// <summary>Starts the live-ops service, and lets its A/B tests overwrite the values of the remote-config table.</summary>
public static partial class LiveOpsABTestHelper
{
    public const string TemplatePath = "LiveOps";

    private static readonly LogClassPrinter _logPrinter = new(nameof(LiveOpsABTestHelper), "#ee82ee");

    public static bool IsInited => ExternalServices.LiveOps.IsInitialized;

    // "+-=" is a range of character codes, not three characters.
    [GeneratedRegex("[^a-zA-Z0-9,./<>?;:~!@#$%^&*()_+-=`]")]
    private static partial Regex UnwantedCharacters { get; }

    public static void Init()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        log.Begin();
        if (Resources.Load<SceneObject>(TemplatePath) is not { } template)
        {
            log.Error($"The template \"{TemplatePath}\" could not be loaded.");
            return;
        }
        var instance = Template.Instantiate(template);
        if (instance.IsDestroyed)
        {
            log.Error($"The object \"{TemplatePath}\" could not be created.");
            return;
        }
        instance.Name = template.Name;
        ExternalServices.LiveOps.Start();
        log.End($"result: {IsInited}");
    }

    /// <param name="done">Told whether any value changed, whenever the service answers.</param>
    public static void UpdateRemoveConfig(Action<bool>? done)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(UpdateRemoveConfig));
        log.Begin();
        log.Call(nameof(ILiveOpsService.RefreshRemoteConfig));
        ExternalServices.LiveOps.RefreshRemoteConfig(() =>
        {
            // Values are applied before done is called, so the callback can read the new settings;
            // with an empty table it gets false.
            var isChanged = ApplyRemoteValues(log);
            done?.Invoke(isChanged);
        });
    }

    private static bool ApplyRemoteValues(FuncLogPrinter log)
    {
        var settings = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
        if (settings.Length == 0)
        {
            log.End("not found remoteconfig. isChanged: FALSE");
            return false;
        }

        var isChanged = false;
        foreach (var setting in settings)
        {
            // Spaces, quotes, brackets and braces are among the characters removed, so [3, 5]
            // arrives as 3,5, while the minus of -5 stays because it falls in the range.
            var value = UnwantedCharacters.Replace(ExternalServices.LiveOps.GetRemoteValue(setting.key), "");
            log.Log($"key: {setting.key},  cur: {setting.value},  new: {value}");
            // An empty result leaves the table's value in force, so a key without usable remote
            // text keeps what it had.
            if (value == "" || value == setting.value)
                continue;
            setting.value = value;
            isChanged = true;
        }
        log.End($"isChanged: {isChanged}");
        return isChanged;
    }
}
