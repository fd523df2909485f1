namespace Quorvane.Core;

/// <summary>
/// Posts each distinct error of a development build to the team's chat, with the call stack and a screenshot in its
/// thread. It sends nothing unless the host and channel are in the build settings and the token is in the environment.
/// </summary>
public static class ChatErrorReporter
{
    /// <summary>The environment variable that holds the bot token, which must never ship with a build.</summary>
    public const string TOKEN_VARIABLE = "TARNHOLT_CHAT_TOKEN";

    private const string JNN_COLOR = "color";
    private const string JNN_TITLE = "title";
    private const string JNN_TEXT = "text";
    private const string JNN_THREAD_TS = "ts";
    private const string PLATFORM_TYPE = "Android";

    private static readonly HashSet<int> _reportedHashes = [];
    private static readonly List<JsonObject> _additionalDatas = [];

    public static bool IsInited { get; private set; }

    private static string S_TOKEN => Environment.GetEnvironmentVariable(TOKEN_VARIABLE) ?? "";
    private static string ChatChannelId => BuildSetting.CHAT;
    private static string ChatUserId => BuildSetting.DEVELOPER_ID;
    private static bool IsConfigured => BuildSetting.CHAT_HOST != "" && ChatChannelId != "" && S_TOKEN != "";

    public static void Init()
    {
        if (IsInited)
            return;
        IsInited = true;
        AddAdditionalData("Device Name", Platform.DeviceName);
        AddAdditionalData("Device Model", Platform.DeviceModel);
        AddAdditionalData("Operating System", Platform.OperatingSystem);
    }

    public static void Send(string message, string stackTrace)
    {
        if (!BuildSetting.IS_DEV || !IsConfigured)
            return;
        Init();
        if (_reportedHashes.Add(stackTrace.GetHashCode()))
            App.Coroutine(Co_Send(message, stackTrace));
    }

    private static IEnumerator Co_Send(string message, string stackTrace)
    {
        Note("Begin");
        var headline = $"`이슈 발생!`  {PLATFORM_TYPE}  v{Platform.Version}  {Platform.ProductName}\n<@{ChatUserId}>";
        JsonArray error = [Attachment("ff5040", "Exception type", message)];
        var request = Post(
            BuildSetting.CHAT_POST_PATH,
            ("channel", ChatChannelId),
            ("text", headline),
            ("attachments", error.ToString())
        );
        yield return request.WaitForReply();
        if (ReadThreadId(request, "Main message") is not { } thread)
            yield break;

        JsonArray details = [.. _additionalDatas, Attachment("50ff40", "Callstack", stackTrace)];
        request = Post(
            BuildSetting.CHAT_POST_PATH,
            ("thread_ts", thread),
            ("channel", ChatChannelId),
            ("attachments", details.ToString())
        );
        yield return request.WaitForReply();
        if (ReadThreadId(request, "Thread reply") is { } reply)
            yield return Co_SendScreenshot(reply);
    }

    private static IEnumerator Co_SendScreenshot(string thread)
    {
        var path = Path.Combine(Platform.DataFolder, "screen_shot.png");
        yield return Wait.EndOfFrame;
        var picture = Gfx.CaptureScreen();
        yield return Wait.EndOfFrame;
        if (picture is null || !TryFileWork(() => AtomicFile.WriteBytes(path, picture)))
        {
            Note("Stop. No screenshot could be made.");
            yield break;
        }

        yield return Wait.Seconds(2);
        AtomicFile.Settle();
        if (!TryFileWork(() => picture = File.ReadAllBytes(path)))
        {
            Note("Stop. The screenshot is gone.");
            yield break;
        }
        var form = Form(("thread_ts", thread), ("channels", ChatChannelId))
            .File("file", picture, "screenshot.png", "image/png");
        var request = WebRequest.Post(BuildSetting.CHAT_HOST + BuildSetting.CHAT_UPLOAD_PATH, form);
        yield return request.WaitForReply();
        NoteOutcome(request, "Screenshot");
        Note("End");
    }

    private static bool TryFileWork(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception)
        {
            // A full disk also refuses a file with "too large" (ArgumentOutOfRangeException).
            return false;
        }
    }

    private static string? ReadThreadId(WebRequest request, string stage)
    {
        if (!NoteOutcome(request, stage))
            return null;
        if (Json.TryParse(request.Text, out var reply) && reply[JNN_THREAD_TS].Text is { } thread)
            return thread;
        Note("Stop. The thread id could not be read.");
        return null;
    }

    private static bool NoteOutcome(WebRequest request, string stage)
    {
        var isSent = request is { Error: null, Text: not "" };
        Note(isSent ? $"{stage} sent." : $"{stage} failed: {request.Error ?? "empty reply"}");
        return isSent;
    }

    private static WebRequest Post(string path, params (string Name, string Value)[] fields) =>
        WebRequest.Post(BuildSetting.CHAT_HOST + path, Form(fields));

    private static WebForm Form(params (string Name, string Value)[] fields)
    {
        var form = new WebForm().Field("token", S_TOKEN);
        foreach (var (name, value) in fields)
            form.Field(name, value);
        return form.Field("icon_emoji", $":{BuildSetting.CODE}:").Field("username", Platform.ProductName);
    }

    private static void AddAdditionalData(string title, string value) =>
        _additionalDatas.Add(Attachment("5040ff", title, $"- {value}"));

    private static JsonObject Attachment(string color, string title, string text) =>
        new()
        {
            [JNN_COLOR] = color,
            [JNN_TITLE] = title,
            [JNN_TEXT] = text,
        };

    // Never an error line: that would be reported in its turn.
    private static void Note(string text) => Log.Info($"[Quorvane.ChatErrorReporter.Co_Send] {text}");
}
