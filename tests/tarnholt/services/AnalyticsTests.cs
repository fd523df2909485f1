/*
 * Checks which analytics service gets which record, in what order and form, and how the journal
 * behind them behaves on disk. Most tests start from WithAdsReady, make a few AnalyticsSender
 * calls and compare everything that TakeRecords returns, so an extra record fails them as surely
 * as a missing one. TakeRecords also clears what it has read, which lets a test drop the records
 * of its preparation. The journal tests write through AnalyticsJournal directly and read its
 * files.
 */
using System.Text.Json;
using static Tarnholt.Tests.Services.ServiceProbes;

namespace Tarnholt.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// TestGame.Run plays version 1.0.0. The stored value is the first version seen: it is written
    /// when absent and not replaced later, so a player who began with 0.9.0 stays OLD.
    /// </summary>
    [Theory]
    [InlineData(null, "NEW", "1.0.0")]
    [InlineData("1.0.0", "NEW", "1.0.0")]
    [InlineData("0.9.0", "OLD", "0.9.0")]
    public void A_player_is_new_until_the_version_changes(string? firstVersion, string dimension, string kept) =>
        TestGame.Run(_ =>
        {
            if (firstVersion is not null)
                Preferences.SetString("C_V", firstVersion);
            AnalyticsSender.Init();
            Assert.Equal([dimension], TakeRecords("GameStats dimension "));
            Assert.Equal(kept, Preferences.GetString("C_V", ""));
        });

    [Fact]
    public void Missing_settings_are_logged_and_the_start_goes_on() =>
        TestGame.Run(game =>
        {
            // Both have to be registered before StartApp, which looks the settings up while
            // starting.
            Resources.Register<AnalyticsV2Settings>("Quorvane/AnalyticsV2Settings", () => null);
            Resources.Register<AttributionEventSettings>(AttributionEventSettings.RESOURCE_PATH, () => null);
            game.StartApp();
            AnalyticsHelper.SendOpendZone(1);
            var records = TakeRecords();
            // Taking the errors is also needed for the test to pass, since TestGame.Run fails a
            // body that leaves any in the log.
            Assert.Equal(2, game.TakeErrors().Length);
            Assert.Contains("GameStats design Tutorial:FirstOpen:Start", records);
            Assert.Empty(records.Under("Attribution event"));
        });

    [Fact]
    public void An_opened_zone_reaches_every_service_in_order() =>
        WithAdsReady(game =>
        {
            AnalyticsHelper.SendOpendZone(2);
            // Zone 12 gets neither an Attribution nor a design record, unlike zone 2. Numbers are
            // padded to three digits for EventLog, as in stage_012, but not for GameStats
            // progression or LiveOps.
            AnalyticsHelper.SendOpendZone(12);
            Assert.Equal(
                [
                    "GameStats progression Start part='stage_2'",
                    "EventLog event level_start stage_id='stage_002'",
                    "Attribution event zon002",
                    "GameStats design Tutorial:Level002:Start",
                    "LiveOps progression Started environment='world_0' stage='stage_2'",
                    "GameStats progression Start part='stage_12'",
                    "EventLog event level_start stage_id='stage_012'",
                    "LiveOps progression Started environment='world_0' stage='stage_12'",
                ],
                TakeRecords()
            );
        });

    [Fact]
    public void Only_the_end_of_the_stage_started_last_carries_its_time() =>
        WithAdsReady(game =>
        {
            AnalyticsSender.StageEvent.StartStage("isle", 1, "cave", 3, "hard");
            // Besides checking Attribution, this take clears the other records of the start, so
            // the list below begins with the completion.
            Assert.Empty(TakeRecords("Attribution"));
            game.Host.StartDate += TimeSpan.FromSeconds(90);
            AnalyticsSender.StageEvent.CompleteStage("isle", 1, "cave", 3, "hard", 70);
            // World 1, stage 3 without names is not the stage started above, so its level_end has
            // no timespent. The missing names become 'world' and 'stage'.
            AnalyticsSender.StageEvent.FailStage(1, 3);
            Assert.Equal(
                [
                    "GameStats progression Complete part='isle_1' part='cave_3' part='hard' score=70",
                    "EventLog event level_end success=1 fail=0 world_id='isle_001' stage_id='cave_003' stage_state='hard' timespent=90f",
                    "GameStats design Tutorial:isle001_cave003_hard:End",
                    "LiveOps progression Completed environment='isle_1' stage='cave_3' score='70'",
                    "GameStats progression Fail part='world_1' part='stage_3'",
                    "EventLog event level_end success=0 fail=1 world_id='world_001' stage_id='stage_003'",
                    "LiveOps progression Failed environment='world_1' stage='stage_3'",
                ],
                TakeRecords()
            );
        });

    [Fact]
    public void The_two_services_treat_empty_texts_repeats_and_user_properties_differently() =>
        WithAdsReady(game =>
        {
            AnalyticsSender.AddUserProperty("n", "property");
            // EventLog leaves out empty and null texts, keeps both values of n and adds the user
            // property as a third. LiveOps keeps the empty text, leaves out the null one and holds
            // one value for each key: the last n, 2, which also beats the user property.
            AnalyticsSender.CustomEvent.Send(
                "e",
                [new("empty", ""), new("none", null)],
                [new("n", 1), new("n", 2)],
                [new("x", 300)]
            );
            // With the flag off, the next event skips EventLog but still reaches LiveOps, where
            // the user property now shows because no parameter hides it.
            App.IsInitedEventLog = false;
            AnalyticsSender.CustomEvent.Send("early");
            Assert.Equal(
                [
                    "EventLog event e n=1 n=2 x=300f n='property'",
                    "LiveOps custom e n='2' empty='' x='300'",
                    "LiveOps custom early n='property'",
                ],
                TakeRecords()
            );
        });

    [Fact]
    public void Attribution_takes_only_store_prices_and_no_receipt_reaches_a_log() =>
        WithAdsReady(
            game =>
            {
                AnalyticsSender.PaymentEvent.Send("tok", "EUR", 199, "pack", "big", "shop");
                // Amounts are in hundredths, so 199 is 1.99 and 150 is 1.5. The latter is refused
                // by Attribution with one logged error, yet still goes to LiveOps.
                AnalyticsSender.PaymentEvent.Send("tok", "EUR", 150, "pack", "big", "shop");
                var receipt = new StoreReceipt(
                    true,
                    "card",
                    "order",
                    "secret token",
                    DateTimeOffset.FromUnixTimeSeconds(9)
                );
                // The price is rounded up to a whole number: 4.01 is sent as 5, where the nearest
                // would be 4.
                AnalyticsSender.PaymentEvent.SendSubscription("EUR", 4.01f, receipt, "secret receipt");

                var records = TakeRecords();
                Assert.Equal(
                    [
                        "event tok revenue=1.99f currency='EUR'",
                        "subscription card price='5' currency='EUR' order_id='order' purchase_time=9",
                    ],
                    records.Under("Attribution ")
                );
                Assert.Contains(
                    "LiveOps purchase big store='Android' currency='USD' price=1.5f category='pack'",
                    records
                );
                Assert.Contains("1.5", Assert.Single(game.TakeErrors()));
                // Both the token and the receipt text contain this word, so one search covers the
                // two.
                Assert.DoesNotContain(game.Host.Entries, entry => entry.Message.Contains("secret"));
            },
            isDev: true
        );

    [Fact]
    public void Resources_notifications_and_native_ads_reach_only_their_own_services() =>
        WithAdsReady(_ =>
        {
            // The empty placement is kept in the EventLog record here, although custom events
            // leave empty texts out.
            AnalyticsSender.ResourceEvent.Sink("gem", 50, "", "egg");
            AnalyticsSender.MobileNotificationEvent.Send("open", "nest");
            AnalyticsSender.NativeAdEvent.FailedToLoad("feed", EErrorFromType.Mediation, 509);
            Assert.Equal(
                [
                    "GameStats resource Sink currency='gem' amount=50 item_type='' item_id='egg'",
                    "EventLog event spend_virtual_currency virtual_currency_name='gem' value=50 placement='' item_name='egg'",
                    "LiveOps custom Sink currency='gem' amount='50' placement='' itemId='egg'",
                    "EventLog event notification action='open' placement='nest'",
                    "GameStats design NativeAd:FailedToLoad:feed",
                    "EventLog event ad_native action='fail_load' placement='feed' fail_platform='Mediation' fail_code='509'",
                ],
                TakeRecords()
            );
        });

    [Fact]
    public void A_token_is_found_by_its_whole_triple_and_the_later_entry_wins()
    {
        // The null entry must be skipped without harm. The 'other' entry differs from the one
        // looked up only in its action, so it would win as the last match if the action were
        // ignored.
        var settings = new AttributionEventSettings
        {
            _specificValueEventInfos =
            [
                new(ESpecificValueStyle.Level, ESpecificActionStyle.Start, 7, "early"),
                null,
                new(ESpecificValueStyle.Level, ESpecificActionStyle.Start, 7, "later"),
                new(ESpecificValueStyle.Level, ESpecificActionStyle.Allways, 7, "other"),
                new(ESpecificValueStyle.Unknown, ESpecificActionStyle.Start, 7, "never"),
            ],
            _iapEventInfos = [new(EIapActionStyle.NoAds)],
        };
        // Init has to come after the lists are filled and before any lookup, as the lookups rely
        // on it.
        settings.Init();

        settings.TryGetSpecificEventToken(ESpecificValueStyle.Level, ESpecificActionStyle.Start, 7, out var token);
        Assert.Equal("later", token);
        Assert.False(
            settings.TryGetSpecificEventToken(ESpecificValueStyle.Unknown, ESpecificActionStyle.Start, 7, out _)
        );
        // An entry without a token counts as not found.
        Assert.False(settings.TryGetIapEventToken(EIapActionStyle.NoAds, out _));
    }

    [Fact]
    public void The_journal_far_past_its_bound_keeps_the_newest_whole_records_in_two_files_within_it() =>
        TestGame.Run(
            _ => Fill(0, 30),
            restarted =>
            {
                Fill(30, 60);
                var folder = Path.GetDirectoryName(AnalyticsJournal.FilePath) ?? "";
                // Reversed name order puts the previous file before the current one, so the names
                // read below run from oldest to newest.
                var files = Directory.GetFiles(folder, "analytics*").Order().Reverse().ToList();
                Assert.Equal(["analytics.previous.jsonl", "analytics.jsonl"], files.Select(Path.GetFileName));
                Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, AnalyticsJournal.MaxBytes));

                var names = files
                    .SelectMany(File.ReadAllLines)
                    .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString());
                // The n records left must be exactly the last n of 60, without a gap: with 18
                // left, 42 to 59. A record cut in half would already fail in JsonDocument.Parse.
                Assert.Equal(Enumerable.Range(60 - names.Count(), names.Count()).Select(i => $"{i}"), names);
            }
        );

    /// <summary>
    /// The character takes three bytes in UTF-8, so each record fills at least about a tenth of
    /// MaxBytes and ten do not fit in one file. A bound counted in characters would let files grow
    /// past the limit.
    /// </summary>
    private static void Fill(int from, int to)
    {
        var filler = new string('龙', (int)AnalyticsJournal.MaxBytes / 30);
        for (var i = from; i < to; i++)
            AnalyticsJournal.Append("test", "filler", $"{i}", new EventParam("text", filler));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_and_takes_up_again() =>
        TestGame.Run(game =>
        {
            // A directory in the place of the file makes each write fail until it is deleted.
            var blocked = Directory.CreateDirectory(AnalyticsJournal.FilePath);
            for (var i = 0; i < 3; i++)
                AnalyticsJournal.Append("test", "lost", $"{i}");
            blocked.Delete();
            AnalyticsJournal.Append("test", "kept", "3");

            Assert.Single(game.Lines, line => line.StartsWith("Analytics records are not being kept"));
            // The count comes with the first write that succeeds. No error is taken here, so both
            // messages must be logged below error level or TestGame.Run fails.
            Assert.Contains("after 3 failed writes", game.Lines.Last());
            // The three lost records are not written later; only the one sent after the block is
            // in the file.
            Assert.Contains("\"kept\"", Assert.Single(File.ReadAllLines(AnalyticsJournal.FilePath)));
        });
}
