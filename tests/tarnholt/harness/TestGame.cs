using Tarnholt.Content;

namespace Tarnholt.Testing;

/// <summary>
/// One run of the real game for a test: fresh statics, the shipped content, a headless host and a temporary data folder.
/// </summary>
/// <example><code>
/// TestGame.Run(
///     game => { User.Coin = 5; User.Save(); },
///     restarted => Assert.Equal(5, User.Coin));
/// </code></example>
public sealed class TestGame
{
    private TestGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    /// <summary>Every line logged so far.</summary>
    public IEnumerable<string> Lines => Host.Entries.Select(entry => entry.Message);

    /// <summary>The records that the analytics stand-ins have been sent, in all runs on this data folder.</summary>
    public string Analytics =>
        File.Exists(AnalyticsJournal.FilePath) ? File.ReadAllText(AnalyticsJournal.FilePath) : "";

    /// <summary>
    /// Runs the first body as a new install and each further one as a restart. A body may capture a theory's texts,
    /// numbers and enumerations, and fails if it leaves an error in the log untaken.
    /// </summary>
    public static void Run(params Action<TestGame>[] runs) => RunBuild(isDevelopment: false, "1.0.0", runs);

    public static void RunDev(params Action<TestGame>[] runs) => RunBuild(isDevelopment: true, "1.0.0", runs);

    public static void RunBuild(bool isDevelopment, string version, params Action<TestGame>[] runs)
    {
        var folder = Directory.CreateTempSubdirectory("tarnholt-").FullName;
        try
        {
            foreach (var body in runs)
                FreshGame.Run(() =>
                    Play(
                        body,
                        new HeadlessHost
                        {
                            DataFolder = folder,
                            IsDevelopment = isDevelopment,
                            Version = version,
                        }
                    )
                );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A table's text, from rows written as <c>"id: 1, group: 2, skill_list: '101,102'"</c>.</summary>
    public static string TableText(params string[] rows) =>
        $"[{{id: int, key: text}}, {string.Join(", ", rows.Select(row => $"{{{row.Replace('\'', '"')}}}"))}]";

    /// <summary>Parses rows at once, with no other table.</summary>
    public void Parse<T>(params string[] rows)
        where T : Data, new() => DataBase.Parse<T>(TableText(rows));

    /// <summary>Puts rows in the place of a shipped table, for a later <see cref="LoadTables"/> or <see cref="Boot"/>.</summary>
    public void Replace<T>(params string[] rows)
        where T : Data
    {
        var version = Json.Parse(Resources.Load<TextAsset>("text/statics/versions")?.Text)?[typeof(T).Name].AsInt;
        Resources.Register($"text/statics/{typeof(T).Name}_{version}", () => new TextAsset(TableText(rows)));
    }

    /// <summary>Loads all tables and nothing else.</summary>
    public void LoadTables()
    {
        Helper.Init(new Parser());
        Helper.Load(Assert.True);
        DataBase.SetInitialized();
    }

    /// <summary>Starts the application root and its services, with no scene and no loading screen.</summary>
    public void StartApp()
    {
        new SceneObject("App").Add<App>();
        Assert.True(Host.RunUntil(() => App.IsInitialized), "The app did not finish starting.");
    }

    /// <summary>Goes through the boot scene until the loading screen has gone, into the game scene or one given in its place.</summary>
    public void Boot(Action? gameScene = null)
    {
        if (gameScene is not null)
            Scenes.Register(Loader.NextSceneIdx, gameScene);
        Scenes.Load(0);
        Assert.True(Host.RunUntil(() => Loader.IsDone), "Loading did not finish.");
    }

    /// <summary>The errors and exceptions logged since the last call.</summary>
    public string[] TakeErrors() => Host.TakeErrors();

    private static void Play(Action<TestGame> body, HeadlessHost host)
    {
        GameLoop.Start(host);
        try
        {
            GameContent.Install();
            body(new TestGame(host));
        }
        finally
        {
            GameLoop.Stop();
        }
        host.FailOnUntakenErrors();
    }
}
