/*
 * Runs over two launches, told apart by tester.Launch. The first checks the records of a new
 * install, lets play time build up and turns the sound off; the second goes to ComeBack, which
 * checks that time and switch have lasted and that the first-start records are not made again. The
 * play seconds cross the restart in tester.Notes. Ears is put in place before each boot, so it
 * also hears what sounds during start-up.
 */
namespace Tarnholt.Playtest;

/// <summary>
/// What a new install writes and sends on its first start and its second: consent, play time, and the sound switch.
/// </summary>
public sealed class FirstStartScenario : Scenario
{
    private static readonly string[] ConsentSteps =
    [
        "Normal:consent_0100_call_init:Start",
        "Normal:consent_0110_call_update:Start",
        "Normal:consent_0111_callback_update:Start",
        "Normal:consent_0113_done_update:Start",
        "Normal:consent_0200_callback_init:Start",
        "Normal:consent_0220_canrequestads:Start",
        "Normal:consent_0221_notrequired:Start",
    ];

    public override string Summary => "consent and first-open records, play time, and sound off, through a restart";

    /// <summary>
    /// A record not yet written reads as 0, so a wait for a positive value can begin before the
    /// first save.
    /// </summary>
    private static int PlaySeconds => int.Parse(Records.Decoded("zrk_ah_tps") ?? "0");

    public override void Play(Tester tester)
    {
        var ears = Ears.Listen();
        var player = Autoplayer.Boot(tester);
        var consent = Records.SinceStart().Where(entry => entry.Name.Contains("consent_")).ToList();
        if (tester.Launch > 0)
        {
            ComeBack(tester, player, ears, consent);
            return;
        }

        // SequenceEqual also fails on a repeated or additional step, not only on a missing one.
        tester.Expect(
            consent
                .Where(entry => entry is { Service: "GameStats", Kind: "design" })
                .Select(entry => entry.Name)
                .SequenceEqual(ConsentSteps),
            "the seven consent steps in order"
        );
        tester.Expect(Records.Raw("qv_umph") == Records.Encode("notfirst"));
        tester.Expect(Preferences.GetString("C_V", "") == Platform.Version);
        tester.Expect(Records.Journal().Any(entry => entry is { Kind: "dimension", Name: "NEW" }));
        ExpectFirstScene(tester);

        var started = Clock.Time;
        tester.WaitUntil(() => PlaySeconds > 0, 15);
        // Tops the wait up to 12 s in all: if the first count shows after 5 s, this runs 7 more.
        // Counting in steps of 5, the record then stands at 10, with 15 still to come.
        tester.Run(12 - (Clock.Time - started));
        tester.Expect(Records.Raw("zrk_ah_tps") == Records.Encode("10"), "10 s of play after 12 s");
        tester.Notes["play_seconds"] = $"{PlaySeconds}";

        player.Screens.Clear();
        tester.Expect(ears.HearsMusic && ears.TakeEffectsHeard() > 0, "music and effects before the switch");
        TurnSoundOff(tester, player);
        tester.Run(1);
        tester.Expect(!ears.HearsMusic, "silence after the switch");
        tester.Restart(TimeSpan.FromMinutes(1));
    }

    private static void ExpectFirstScene(Tester tester)
    {
        var records = Records.Journal();
        // The name is tested first, so stage_id is looked up only on level_start entries.
        tester.Expect(records.Any(entry => entry.Name == "level_start" && entry.Parameters["stage_id"] == "stage_001"));
        tester.Expect(records.Any(entry => entry is { Kind: "progression" } && entry.Parameters["part"] == "stage_1"));
        tester.Expect(records.Any(entry => entry.Name == "Tutorial:FirstOpen:Start"));
    }

    private static void TurnSoundOff(Tester tester, Autoplayer player)
    {
        player.Screens.Press(Sight.One<TopUIView>().BTN_Option);
        var options = Sight.One<OptionPopupView>();
        // The starting state is checked before the press, so that the later check proves a change.
        tester.Expect(options.GO_SoundOn.IsActive);
        tester.Shot("1-sound-on");
        player.Screens.Press(options.BTN_Sound);
        tester.Shot("2-sound-off");
        tester.Expect(options.GO_SoundOff.IsActive);
        player.Screens.Press(options.BTN_Close);
    }

    private static void ComeBack(Tester tester, Autoplayer player, Ears ears, List<Records.Entry> consent)
    {
        tester.Expect(consent.Count == 0, $"no consent records on a second start, but found {consent.Count}");
        tester.Expect(!Records.SinceStart().Any(entry => entry.Name is "level_start" or "Tutorial:FirstOpen:Start"));

        var before = int.Parse(tester.Notes["play_seconds"]);
        // The first value above the noted one must be exactly one step on, such as 15 after 10. A
        // count begun again from zero would not pass 10 in time.
        tester.WaitUntil(() => PlaySeconds > before, 6);
        tester.Expect(PlaySeconds == before + 5, $"play time to count on from {before}, not {PlaySeconds}");

        // The defaults of 1 make a missing key fail, since 0 is what stands for off here.
        tester.Expect(Preferences.GetInt("IsMuteBGM") == 1 && Preferences.GetInt("bgm_e", 1) == 0);
        tester.Expect(Preferences.GetInt("ah_e", 1) == 0);
        player.Screens.Clear();
        player.PlayUntil(() => UserData.MeatAbsorbed > 0, limitMinutes: 2);
        // Nothing has taken the effects earlier in this launch, so even one heard during the boot
        // fails this.
        tester.Expect(!ears.HearsMusic && ears.TakeEffectsHeard() == 0, "silence after a restart");
        player.Screens.Press(Sight.One<TopUIView>().BTN_Option);
        tester.Expect(Sight.One<OptionPopupView>().GO_SoundOff.IsActive);
        tester.Shot("3-still-off");
    }
}
