/*
 * Turns a stretch of automated play into arrays of samples and judges the sound from them. Play
 * makes a Recorder the game's sound device, boots the game, lets the Autoplayer fight while the
 * mix is kept, and then stops the Recorder. Loudness, Balance and Seams read the finished
 * recording through Hearing, note results in tester.Figures and state their limits with
 * tester.Expect. The order matters: Listen comes before the boot, Record before the fight, Stop
 * before the measures. The arrays have more room than is recorded, so Recorder.Frames says how far
 * they count.
 */
namespace Tarnholt.Playtest;

/// <summary>
/// Records a minute and a half of fighting through the desktop mixer and listens to it as numbers: it must be heard, never
/// clip or lean to one side of zero, let the effects stand out from the music, and loop the music without a click.
/// </summary>
public sealed class MixScenario : Scenario
{
    // Long enough to pass the seam of the longest track.
    private const double Seconds = 90;

    public override string Summary =>
        "90 s of fights through the mixer: heard, unclipped, centred, effects over music, no clicks (--shots: WAV)";

    public override void Play(Tester tester)
    {
        // Listening starts before the boot, so that a loop begun while the game loads is in
        // recorder.Loops with its start frame, from which Seams works out the seams.
        var recorder = Recorder.Listen(tester.Host, 2 * Seconds);
        var player = Autoplayer.Boot(tester);
        player.PlayUntil(() => OnboardingManager.CurrType >= EOnboardingType.Kill_Enemy, limitMinutes: 5);

        var kills = 0;
        void Killed(EnemyCharacter enemy) => kills++;
        EnemyCharacter.OnDieEvent += Killed;
        // Frame 0 of the recording is here; loops and stops noted earlier are moved back to match.
        recorder.Record();
        try
        {
            player.PlayUntil(() => recorder.Seconds >= Seconds || recorder.IsFull, limitMinutes: 2 * Seconds / 60);
        }
        finally
        {
            // Runs even when the play above fails. Stop takes the recorder off the host's steps,
            // so the arrays no longer change; the event is static, so a handler left on it would
            // outlive this scenario.
            recorder.Stop();
            EnemyCharacter.OnDieEvent -= Killed;
        }

        tester.Figures["seconds"] = Math.Round(recorder.Seconds, 1);
        tester.Figures["kills"] = kills;
        tester.Figures["effects_played"] = recorder.EffectsPlayed;
        tester.Expect(kills > 0 && recorder.EffectsPlayed > 0, "a fight to be heard in the recording");
        if (tester.Options.Shots is { } folder)
            Hearing.WriteWave(
                Path.Combine(Directory.CreateDirectory(folder).FullName, "mix.wav"),
                recorder.All,
                recorder.Frames
            );

        Loudness(tester, recorder);
        Balance(tester, recorder);
        Seams(tester, recorder);
    }

    private static void Loudness(Tester tester, Recorder recorder)
    {
        var (all, frames) = (recorder.All, recorder.Frames);
        var level = Hearing.Decibels(Hearing.Level(all, 0, frames));
        var peak = Hearing.Peak(all.AsSpan(0, 2 * frames));
        // Silence is counted in whole windows of a twentieth of a second: ten in a row, 0.5 s,
        // still pass, and eleven do not.
        var quiet = Hearing.LongestSilence(all, frames, below: 0.003);
        var offset = Hearing.Offset(all, frames);
        tester.Figures["mix_dbfs"] = Math.Round(level, 1);
        tester.Figures["peak"] = Math.Round(peak, 3);
        // Zeros beyond the recorded frames would lower the share, so they are left out. Of 1,000
        // samples, 5 beyond 0.8 make 0.5 %, which already fails.
        var squeezed = 100.0 * all.Take(2 * frames).Count(sample => Math.Abs(sample) > 0.8f) / (2 * frames);
        tester.Figures["squeezed_percent"] = Math.Round(squeezed, 3);
        tester.Figures["longest_silence_s"] = quiet.Seconds;
        tester.Figures["dc_offset"] = Math.Round(offset, 5);

        tester.Expect(level > -30, $"a mix that is heard, not {level:0.0} dBFS");
        tester.Expect(
            quiet.Seconds <= 0.5,
            $"sound throughout, not {quiet.Seconds:0.00} s of silence from {quiet.At:0.00} s"
        );
        // The mixer bends peaks over 0.8 towards 1 instead of cutting them: heard now and then that is a fuller
        // blow, heard often a squashed mix.
        tester.Expect(peak < 1, $"no clipping, but the peak is {peak:0.000}");
        tester.Expect(squeezed < 0.5, $"peaks squeezed rarely, not in {squeezed:0.00} % of the samples");
        tester.Expect(offset < 0.002, $"a mix centred on zero, not offset by {offset:0.0000}");
    }

    private static void Balance(Tester tester, Recorder recorder)
    {
        var margins = Hearing.EffectsOverMusic(recorder.Effects, recorder.Music, recorder.Frames);
        var median = Hearing.Percentile(margins, 0.5);
        var low = Hearing.Percentile(margins, 0.1);
        var high = Hearing.Percentile(margins, 0.9);
        tester.Figures["music_dbfs"] = Math.Round(
            Hearing.Decibels(Hearing.Level(recorder.Music, 0, recorder.Frames)),
            1
        );
        tester.Figures["effects_over_music_db_median"] = Math.Round(median, 1);
        tester.Figures["effects_over_music_db_p10"] = Math.Round(low, 1);
        tester.Figures["effects_over_music_db_p90"] = Math.Round(high, 1);
        // Without margins the percentiles are NaN, and each comparison with NaN is false, so this
        // check names the cause before the two below.
        tester.Expect(margins.Count > 0, "effects to sound in the recording");

        // Effects are short and unlike the music, so they are heard beside it; the pickups are meant to be quiet,
        // but the blows must rise above it.
        tester.Expect(median >= -3, $"effects about as loud as the music, not {median:0.0} dB beside it");
        tester.Expect(high >= 3, $"the loudest effects above the music, not {high:0.0} dB beside it");
    }

    private static void Seams(Tester tester, Recorder recorder)
    {
        // The music is searched alone, since an effect that strikes near a seam could pass for a
        // click.
        var (music, frames) = (recorder.Music, recorder.Frames);
        var edges = new List<(int Frame, string What)>();
        foreach (var (samples, channels, start) in recorder.Loops)
        {
            var length = samples.Length / channels;
            tester.Figures["longest_loop_s"] = Math.Max(
                tester.Figures.GetValueOrDefault("longest_loop_s"),
                Math.Round(length / (double)Hearing.Rate, 1)
            );
            // A loop begun before the recording has a negative start. With a start at -30 s and a
            // track of 50 s, the seams of a 90 s recording fall at 20 s and 70 s. Jolt gives 0 for
            // an edge outside the recording or too near its ends.
            edges.Add((start, "a start"));
            for (var seam = start + length; seam < frames; seam += length)
                edges.Add((seam, "a loop seam"));
        }
        edges.AddRange(recorder.MusicStops.Select(stop => (stop, "a stop")));

        var worst = edges.Select(edge => (edge, Jolt: Hearing.Jolt(music, frames, edge.Frame))).MaxBy(e => e.Jolt);
        tester.Figures["music_edges"] = edges.Count;
        tester.Figures["music_seams"] = edges.Count(edge => edge.What == "a loop seam");
        // If no seam fell within the recording, a low jolt would say nothing about how the music
        // loops.
        tester.Expect(edges.Exists(edge => edge.What == "a loop seam"), "the music to pass a loop seam");
        tester.Figures["worst_music_jolt"] = Math.Round(worst.Jolt, 2);
        tester.Expect(
            worst.Jolt <= 2,
            $"no click in the music, but {worst.edge.What} at {worst.edge.Frame / (double)Hearing.Rate:0.00} s "
                + $"steps {worst.Jolt:0.0} times as steeply as the sound around it"
        );
    }
}
