namespace Quorvane.Statics;

/// <summary>Loads the design tables that the versions file lists, from the app's resources or from a server.</summary>
public sealed class Helper
{
    public delegate void LoadingListener(bool isSuccess);

    private const string POST_FIX = ".json";
    private const string VERSION = "versions";
    private const string DATA = "data";
    private const string SEP = "/";
    private const string FOLDER = $"text{SEP}statics{SEP}";
    private const float REQUEST_TIME_LIMIT = 15;

    private static Helper? _singleton;

    private readonly IParser _parser;
    private JsonObject? staticVersionSet;

    private Helper(IParser parser) => _parser = parser;

    public static Helper singleton => _singleton ?? throw new InvalidOperationException("Helper.Init comes first.");

    /// <summary>The versions of the last load as JSON text; empty when there are none.</summary>
    public static string staticVersions => _singleton?.staticVersionSet?.ToString() ?? "";

    public static string URL => BuildSetting.STATICS_ENDPOINT + SEP + BuildSetting.CODE;

    public static void Init(IParser parser) => _singleton = new Helper(parser);

    /// <summary>Loads the shipped tables within this call. It fails only for want of a usable versions file.</summary>
    public static void Load(LoadingListener? listener)
    {
        var isSuccess = singleton.LoadFromResources();
        listener?.Invoke(isSuccess);
    }

    public static bool LoadData(string name, int version, [NotNullWhen(true)] out string? text)
    {
        text = Resources.Load<TextAsset>($"{FOLDER}{name}_{version}")?.Text;
        return text is not null;
    }

    /// <summary>Downloaded tables are deliberately not kept: each server load fetches what the app does not ship.</summary>
    public static void SaveToLocal(string name, int version, string text) { }

    /// <summary>Loads the versions that the server lists, and falls back to the shipped ones when it does not answer.</summary>
    public static IEnumerator Co_LoadFromServer(LoadingListener? listener)
    {
        var request = WebRequest.Get(URL + SEP + VERSION + POST_FIX);
        yield return request.WaitForReply(REQUEST_TIME_LIMIT);
        if (!Json.TryParse(request.Text, out var node) || node is not JsonObject versions)
        {
            Load(listener);
            yield break;
        }
        singleton.staticVersionSet = versions;
        Log.Info($"path {Platform.DataFolder}{SEP}{VERSION}.txt");
        FileSaveUtil.Save($"{VERSION}.txt", request.Text, false, false);

        var isSuccess = true;
        // The names come from outside and go into a path and an address.
        foreach (var (name, version) in versions.Where(table => IsPlainName(table.Key)))
        {
            if (singleton.ParseShipped(name, version.AsInt))
                continue;

            request = WebRequest.Get(URL + SEP + name + SEP + DATA + POST_FIX);
            yield return request.WaitForReply(REQUEST_TIME_LIMIT);
            if (request.Error is not null)
            {
                isSuccess = false;
                continue;
            }
            singleton._parser.ParseStatic(name, request.Text);
            SaveToLocal(name, version.AsInt, request.Text);
        }
        listener?.Invoke(isSuccess);
    }

    private static bool IsPlainName(string name) =>
        name != "" && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    private bool LoadFromResources()
    {
        Json.TryParse(Resources.Load<TextAsset>(FOLDER + VERSION)?.Text, out var node);
        staticVersionSet = node as JsonObject;
        if (staticVersionSet is null)
            return false;
        foreach (var (name, version) in staticVersionSet)
            ParseShipped(name, version.AsInt);
        return true;
    }

    private bool ParseShipped(string name, int version)
    {
        if (!LoadData(name, version, out var text))
            return false;
        _parser.ParseStatic(name, text);
        return true;
    }
}
