/*
 * Changes one entry of the remote table in memory and checks that the team screen obeys it.
 * SetRemote has to run before Autoplayer.Boot, since the game reads the table as it starts. Play
 * then goes on until the team screen can be opened and compares the unlocked slots with OpenSlots.
 */
using System.Text.RegularExpressions;

namespace Tarnholt.Playtest;

/// <summary>The number of team slots open from the start follows the remote table.</summary>
public sealed class SlotCountScenario : Scenario
{
    private const int OpenSlots = 2;

    public override string Summary =>
        $"with DFT_ALLY_SLOT_CNT at {OpenSlots}, the team screen opens with {OpenSlots} slots unlocked";

    public override void Play(Tester tester)
    {
        SetRemote("DFT_ALLY_SLOT_CNT", $"{OpenSlots}");
        var player = Autoplayer.Boot(tester);
        player.PlayUntil(() => AllyOnboardingManager.IsComplete(19), limitMinutes: 10);
        player.Screens.Clear();
        TeamScreen.Open(tester, player);
        tester.Shot("1-two-open");

        // A lazy query, run again at each use below. SequenceEqual also demands the order, so the
        // list must give slot 1 before slot 2.
        var open = AllyManagementManager.GetSlotList().Where(slot => !slot.IsLocked).Select(slot => slot.Order);
        tester.Expect(
            open.SequenceEqual(Enumerable.Range(1, OpenSlots)),
            $"slots 1 to {OpenSlots} open, not {string.Join(", ", open)}"
        );
        tester.Figures["open_slots"] = open.Count();
    }

    /// <summary>Replaces one value of the remote table that the game reads at its start.</summary>
    private static void SetRemote(string key, string value)
    {
        var version = Json.Parse(Resources.Load<TextAsset>("text/statics/versions")?.Text)?["RemoteConfig"].AsInt;
        var path = $"text/statics/RemoteConfig_{version}";
        var table = Resources.Load<TextAsset>(path)?.Text ?? "";
        // The lookbehind finds the key and the opening quote without consuming them, so just the
        // characters up to the closing quote change: "value": "1" becomes "value": "2". The
        // spacing must match the table exactly, or nothing is replaced.
        table = Regex.Replace(table, $"(?<=\"{key}\", \"value\": \")[^\"]*", value);
        Resources.Register(path, () => new TextAsset(table));
    }
}
