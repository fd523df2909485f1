/*
 * Adds up frame times into a total that carries on from the saved one. Init loads that total and
 * creates a scene object that is kept alive across scenes; its OnFrame calls UpdatePlaytime, which
 * also saves when the interval has passed.
 */
namespace Tarnholt.Common;

/// <summary>The total play time across runs; it saves itself once a minute and at no other time.</summary>
public static class PlaytimeData
{
    private const float PLAYTIME_SAVE_INTERVAL = 60;
    private const string KEY_PLAYTIME_DATA = "KEY_PLAYTIME_DATA";
    private const string KEY_PLAYTIME = "KEY_PLAYTIME";

    private static float _playtime;
    private static float _lastSavingTime;
    private static PlaytimeDataUpdater? _updater;

    public static void Init()
    {
        Load();
        // Measures the first interval from now, not from the start of the clock.
        _lastSavingTime = (float)Clock.Time;
        _updater = new SceneObject("PLAYTIME_DATA_UPDATER").Add<PlaytimeDataUpdater>();
        // The updater does nothing per frame until it has this callback.
        _updater.Init(UpdatePlaytime);
        Scenes.KeepAlive(_updater.Object);
    }

    /// <summary>In whole seconds.</summary>
    public static int GetPlaytime() => Scalar.RoundToInt(_playtime);

    public static void UpdatePlaytime()
    {
        _playtime += Clock.DeltaTime;
        // After a save at second 100, the next comes on the first frame later than second 160.
        if (Clock.Time <= _lastSavingTime + PLAYTIME_SAVE_INTERVAL)
            return;

        Save();
        _lastSavingTime = (float)Clock.Time;
    }

    public static void Save() => SaveRecord.Write(KEY_PLAYTIME_DATA, new JsonObject { [KEY_PLAYTIME] = _playtime });

    public static void Load()
    {
        // If the text does not parse, the total keeps its present value, which is 0 at the start
        // of a run.
        if (Json.TryParse(SaveRecord.ReadText(KEY_PLAYTIME_DATA), out var record))
            _playtime = record[KEY_PLAYTIME].AsFloat;
    }

    /// <summary>Gives the static counter its per-frame call.</summary>
    public sealed class PlaytimeDataUpdater : Component
    {
        private Action? onUpdate;

        public void Init(Action? callback) => onUpdate = callback;

        protected override void OnFrame() => onUpdate?.Invoke();
    }
}
