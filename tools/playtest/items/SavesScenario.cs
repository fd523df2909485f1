/*
 * Checks saved records across two launches. The first boots, checks the fresh user record, plays
 * on until there is progress to save, puts the live values into tester.Notes as text and restarts.
 * A later launch goes to ReadAfterQuit, which reads the files through Records before it boots,
 * because a running game could rewrite them, and then holds the running game against the same
 * notes.
 */
using System.Text.Json;

namespace Tarnholt.Playtest;

/// <summary>
/// The records that a new game writes, and those that quitting after a real start of play leaves on the disk, read
/// as files before the next start and compared with what that start shows.
/// </summary>
public sealed class SavesScenario : Scenario
{
    public override string Summary =>
        "a new game's user record; cargo, bank, zone 2 and Power in the files after a quit";

    private static int Power => AbilityDataModel.GetLevel(EAbilityCategory.Main, EAbilityType.Power);

    public override void Play(Tester tester)
    {
        if (tester.Launch > 0)
        {
            ReadAfterQuit(tester);
            return;
        }

        var player = Autoplayer.Boot(tester);
        var user = JsonDocument.Parse(Records.Decoded("UserData") ?? "{}").RootElement;
        tester.Expect(
            user.GetProperty("stage").GetInt32() == 1
                && user.GetProperty("country").GetString() == "US"
                && user.GetProperty("color").GetInt32() == -1,
            $"a new user record with stage 1, country US and colour -1, not {user}"
        );

        // Cargo must be above zero here, or a save that lost it would look the same as one that
        // kept it.
        player.PlayUntil(() => UserData.Level >= 2 && UserData.MeatAbsorbed > 0 && Power >= 2, limitMinutes: 30);
        tester.Notes["carried"] = $"{UserData.MeatAbsorbed}";
        tester.Notes["banked"] = $"{ECurrencyType.Meat.GetCurrency()}";
        tester.Notes["power"] = $"{Power}";
        tester.Notes["level"] = $"{UserData.Level}";
        tester.Restart();
    }

    private static void ReadAfterQuit(Tester tester)
    {
        var (carried, banked, power) = (tester.Notes["carried"], tester.Notes["banked"], tester.Notes["power"]);
        var player = Records.Decoded("PlayerData") ?? "";
        // A comparison of text, so member order, the quoted number and the blank after the comma
        // all count. Under $$ a single brace is literal: 37 carried gives
        // {"meat_absorbed_key":"37", as the start.
        tester.Expect(
            player.StartsWith($$"""{"meat_absorbed_key":"{{carried}}", """),
            $"PlayerData to begin with the {carried} carried, but it reads {player[..Math.Min(60, player.Length)]}"
        );
        var bank = Records.Decoded("zrk_c_cm") ?? "";
        tester.Expect(bank.Contains($$"""{"ct":"1", "ca":"{{banked}}"}"""), $"{banked} meat in the bank, not {bank}");
        var zone = Records.Decoded("Zone_2");
        tester.Expect(zone == """{"zone_id":"2", "zone_islock":"false"}""", $"zone 2 open, not {zone}");

        // Two parallel arrays: the place of "Power" in the names is the place of its level in the
        // values. A missing file becomes an empty array, so the index is -1 and the check fails
        // with its message instead of throwing.
        var names = JsonSerializer.Deserialize<string[]>(Records.Decoded("key_ability_user_data") ?? "[]") ?? [];
        var values = JsonSerializer.Deserialize<string[]>(Records.Decoded("value_ability_user_data") ?? "[]") ?? [];
        var index = Array.IndexOf(names, "Power");
        tester.Expect(
            index >= 0 && index < values.Length && values[index] == power,
            $"Power at level {power} at the same place in both ability records, not {string.Join(",", names)} and {string.Join(",", values)}"
        );

        Autoplayer.Boot(tester).Screens.Clear();
        tester.Expect(
            $"{UserData.MeatAbsorbed}" == carried
                && $"{ECurrencyType.Meat.GetCurrency()}" == banked
                && $"{Power}" == power
                && $"{UserData.Level}" == tester.Notes["level"],
            "the cargo, the bank, Power and the level back after the restart"
        );
    }
}
