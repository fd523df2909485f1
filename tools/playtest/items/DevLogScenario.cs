/*
 * Boots the game while gathering the text of each log entry the host raises, and examines the list
 * once play has reached InGame. The handler is attached before the boot, so that lines logged
 * during it are caught, and detached before the checks. The one list answers for the start-up
 * steps, the zone load and the first three states.
 */
namespace Tarnholt.Playtest;

/// <summary>What a development build's log says while it starts: the start-up steps in order, and the game's states.</summary>
public sealed class DevLogScenario : Scenario
{
    private static readonly string[] StartUp =
    [
        "[Quorvane.App.Start] Begin",
        "[Quorvane.App.Start] Proc Statics. Begin",
        "[Quorvane.App.Start] Proc Statics. End",
        "[Quorvane.App.Start] Proc AudioManager. Begin",
        "[Quorvane.App.Start] Proc AudioManager. End",
        "[Quorvane.App.Start] Proc Analytics v2. Begin",
        "[Quorvane.App.Start] Proc Analytics v2. End",
        "[Quorvane.App.Start] Proc AdManager. Begin",
        "[Quorvane.App.Start] Proc AdManager. End",
        "[Quorvane.App.Start] End",
        "[Quorvane.Loader.Start] isDone TRUE",
    ];

    public override string Summary =>
        "with --dev: the start-up steps in the log in order, a zone's load, and Init, Opening, InGame";

    public override void Play(Tester tester)
    {
        Cheats.Require(tester);
        var lines = new List<string>();
        void Logged(LogEntry entry) => lines.Add(entry.Message);
        tester.Host.Logged += Logged;
        var player = Autoplayer.Boot(tester);
        player.PlayUntil(() => player.Sight.State == GameManagerStateType.InGame, limitMinutes: 2);
        tester.Host.Logged -= Logged;

        // Only a whole-message match counts, at its first occurrence; a line that never came gives
        // -1.
        var found = StartUp.Select(line => lines.IndexOf(line)).ToList();
        var missing = StartUp.Where((line, i) => found[i] < 0).ToList();
        tester.Expect(missing.Count == 0, $"the start-up lines, but these are missing: {string.Join("; ", missing)}");
        // Other messages may lie between the steps: positions 4, 7, 9 pass, while 4, 9, 7 differ
        // from their sorted copy and fail.
        tester.Expect(found.SequenceEqual(found.Order()), "the start-up lines in their order");
        tester.Expect(
            lines.Any(line => line.StartsWith("[Quorvane.ZoneManager.Load] BEGIN")),
            "the zone manager's load in the log"
        );
        // Each state says so when it has started.
        var states = lines
            .Where(line => line.StartsWith("[GameManagerState_") && line.Contains("[_Start]"))
            .Select(line => line["[GameManagerState_".Length..line.IndexOf(']')])
            .ToList();
        // "[GameManagerState_Init]" is cut down to "Init". States after the third are ignored, but
        // fewer than three fail.
        tester.Expect(
            states.Take(3).SequenceEqual(["Init", "Opening", "InGame"]),
            $"Init, Opening, InGame, not {string.Join(", ", states)}"
        );
    }
}
