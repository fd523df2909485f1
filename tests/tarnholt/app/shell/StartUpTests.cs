/*
 * Checks the App root: the order and time limits of its service start-up, the version check of
 * releases, remote values, returning from a pause, crash logging and screen scaling. Each test
 * sets up its services and resources first, calls StartApp, and then judges by the log lines, the
 * analytics text or the clock. Slow services are replaced by Silent, which never answers, so that
 * only a time limit can let start-up go on.
 */
using System.Reflection;
using Quorvane.Ads;

namespace Tarnholt.Tests;

public class StartUpTests
{
    [Fact]
    public void Services_start_in_order_and_at_once_and_only_for_the_first_root() =>
        TestGame.RunDev(game =>
        {
            game.StartApp();
            // A second root must destroy itself; had it started the services too, its lines would
            // break the exact list below.
            var second = new SceneObject("Second").Add<App>();
            game.Host.Run(0.1);

            string[] steps =
            [
                "Attribution",
                "Social",
                "Statics",
                "AudioManager",
                "Analytics v2",
                "AdManager",
                "LiveOps RemoteConfig",
                "EventLog",
            ];
            // Begin and End of each step come in pairs, so no step starts before the one ahead of
            // it has ended. The split cuts off the log tag.
            Assert.Equal(
                ["Begin", .. steps.SelectMany(step => new[] { $"Proc {step}. Begin", $"Proc {step}. End" }), "End"],
                game.Lines.Where(line =>
                        line.StartsWith("[Quorvane.App.Start] ") && (line.EndsWith("Begin") || line.EndsWith("End"))
                    )
                    .Select(line => line.Split("] ")[1])
            );
            Assert.True(second.IsDestroyed && DataBase.Initialized && App.IsInitedEventLog);
            Assert.InRange(Clock.Time, 0, 0.5);
        });

    [Theory]
    [InlineData(false, "1.0.0", false)]
    [InlineData(false, "1.0.2", true)]
    [InlineData(false, "1.0", true)]
    [InlineData(false, "1.0.0.0", true)]
    [InlineData(true, "1.0.2", false)]
    public void A_release_quits_unless_its_version_is_three_parts_ending_in_zero(
        bool isDev,
        string version,
        bool quits
    ) =>
        TestGame.RunBuild(
            isDev,
            version,
            game =>
            {
                game.StartApp();
                game.Host.Step();

                Assert.Equal((quits, quits), (Platform.IsQuitRequested, game.Analytics.Contains("invalid_ver")));
                // A release lets only errors through its log.
                Assert.Equal(isDev ? LogType.Info : LogType.Error, Log.Filter);
            }
        );

    [Fact]
    public void Start_up_goes_on_without_tables_and_gives_silent_services_their_time_limits() =>
        TestGame.Run(game =>
        {
            // An empty version list leaves the tables unloaded, which must not stop the later
            // steps.
            Resources.Register("text/statics/versions", () => new TextAsset("[]"));
            ExternalServices.EventLog = DispatchProxy.Create<IEventLogService, Silent>();
            ExternalServices.LiveOps = DispatchProxy.Create<ILiveOpsService, Silent>();

            game.StartApp();

            // The two limits, 5 and 15 seconds, add up because the services are waited for one
            // after the other.
            Assert.InRange(Clock.Time, 5 + 15, 20.5);
            Assert.False(DataBase.Initialized || App.IsInitedEventLog);
        });

    /// <summary>
    /// Spaces, quotes, brackets, bars and non-ASCII characters are stripped, while ;+= stay. A
    /// value that is blank after cleaning leaves the built-in 1, and one equal to it raises no
    /// event.
    /// </summary>
    [Theory]
    [InlineData(" 2 \"龙[|]", "2", true)]
    [InlineData("600;+=", "600;+=", true)]
    [InlineData("1 ", "1", false)]
    [InlineData("  ", "1", false)]
    public void A_remote_value_is_cleaned_and_replaces_a_different_one(string remote, string stored, bool isChanged) =>
        TestGame.Run(game =>
        {
            // Only A gets a remote value, so B shows that keys absent from the answer keep their
            // own.
            game.Replace<RemoteConfig>("key: A, value: 1", "key: B, value: kept");
            ExternalServices.LiveOps = new LocalLiveOps { RemoteValues = { ["A"] = remote } };
            var wasRaised = false;
            App.OnChangedRemoteConfig += () => wasRaised = true;

            game.StartApp();

            Assert.Equal(
                (stored, "kept", isChanged),
                ("A".GetRemoteConfigValue(), "B".GetRemoteConfigValue(), wasRaised)
            );
        });

    /// <summary>
    /// 4 seconds away is still the same session and 60 is a new one. The ad needs a longer absence,
    /// met by 120 but not by 60, and the switch turned on.
    /// </summary>
    [Theory]
    [InlineData(4, true, 1, false)]
    [InlineData(60, true, 2, false)]
    [InlineData(120, false, 2, false)]
    [InlineData(120, true, 2, true)]
    public void Coming_back_counts_a_session_and_may_ask_for_an_ad(
        int secondsAway,
        bool pauseAds,
        int sessions,
        bool asks
    ) =>
        TestGame.Run(game =>
        {
            game.StartApp();
            AdManager.EnablePauseAd = pauseAds;

            GameLoop.Pause(true);
            // Moving the start date shifts the wall clock without running any frames, as when the
            // device has suspended the game.
            game.Host.StartDate += TimeSpan.FromSeconds(secondsAway);
            GameLoop.Pause(false);

            // Splitting gives one piece more than there are matches; the count includes the
            // session of the start itself.
            Assert.Equal(sessions, game.Analytics.Split("\"activate\"").Length - 1);
            Assert.Equal(asks, game.Analytics.Contains("\"paused\""));
        });

    [Fact]
    public void Errors_reach_the_crash_log_with_their_stack_and_warnings_do_not() =>
        TestGame.RunDev(game =>
        {
            game.StartApp();
            Log.Warning("mild");
            Log.Error("grave");

            // Message and stack are joined in one entry, so the text runs straight on into the
            // first "at" of the stack.
            Assert.Contains("\"grave   at ", game.Analytics);
            Assert.DoesNotContain("mild", game.Analytics);
            game.TakeErrors();
        });

    /// <summary>
    /// 1440 to 900 is a factor of 0.625, and 3121 * 0.625 = 1950.6 is cut to 1950. With a short
    /// side of 800 the size stays.
    /// </summary>
    [Theory]
    [InlineData(1440, 3121, 900, 1950)]
    [InlineData(2560, 1440, 1600, 900)]
    [InlineData(800, 1280, 800, 1280)]
    public void The_resolution_is_scaled_down_by_its_short_side_and_never_up(
        int width,
        int height,
        int newWidth,
        int newHeight
    ) =>
        TestGame.Run(game =>
        {
            game.Host.Display = new DisplayMode(width, height, false);
            App.SetResolution(App.ResolutionType._900);
            Assert.Equal(new DisplayMode(newWidth, newHeight, true), game.Host.Display);
        });

    /// <summary>A service that never answers.</summary>
    public class Silent : DispatchProxy
    {
        /// <summary>
        /// Callbacks among the arguments are dropped uncalled, which is what keeps a caller
        /// waiting. DispatchProxy derives from this class at run time, so it cannot be sealed.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? arguments) =>
            method?.ReturnType == typeof(bool) ? false : null;
    }
}
