/*
 * Checks how start-up deals with consent: which steps it journals, when it waits for the form and
 * that a failing consent service does not stop it. Each test plays one or two starts through
 * TestGame.Run, then reads the journal with TakeRecords, which also empties it. Settings and
 * replaced services have to be in place before the app starts, because the steps under test run
 * during start-up.
 */
using static Tarnholt.Tests.Services.ServiceProbes;

namespace Tarnholt.Tests.Services;

public class ConsentTests
{
    private const string Steps = "GameStats design Normal:consent_";

    /// <summary>
    /// Answers within the call itself. With an updateError the update fails; with null it succeeds
    /// and the failure moves on to LoadForm, which always reports "offline".
    /// </summary>
    private sealed class FailingConsent(string? updateError) : IConsentService
    {
        public EConsentStatus Status { get; private set; } = EConsentStatus.Required;

        public void Reset() => Status = EConsentStatus.Unknown;

        public void Update(ConsentRequest request, Action<ConsentError?> done) =>
            done(updateError is null ? null : new(updateError));

        public void LoadForm(Action<IConsentForm?, ConsentError?> done) => done(null, new("offline"));
    }

    [Fact]
    public void Only_the_first_start_reports_the_funnel_and_the_first_open() =>
        TestGame.Run(
            game =>
            {
                game.StartApp();
                var records = TakeRecords();
                Assert.Equal("0100 0110 0111 0113 0200 0220 0221", Numbers(records.Under(Steps)));
                Assert.Equal("0221_notrequired:Start", records.Under(Steps)[^1]);
                Assert.Equal(["open01"], records.Under("Attribution event "));
                Assert.Equal("bgBvAHQAZgBpAHIAcwB0AA==", ReadFile("cQB2AF8AdQBtAHAAaAA="));
            },
            game =>
            {
                game.StartApp();
                Assert.DoesNotContain(
                    TakeRecords(),
                    record => record.Contains("consent_") || record.Contains("open01")
                );
            }
        );

    [Fact]
    public void Start_up_waits_for_the_form_which_is_answered_once_per_installation() =>
        TestGame.Run(
            game =>
            {
                RequireForm();
                // The App is added directly, so that the test can look at it while the form is
                // still open and unanswered.
                new SceneObject("App").Add<App>();
                game.Host.Run(5);
                Assert.False(App.IsInitialized);

                game.Click<ConsentFormView>("No, thanks");
                game.WaitFor(() => App.IsInitialized);
                // The slice drops the five steps that precede the form, so index 5 is the first
                // 0300 step.
                Assert.Equal(
                    [
                        "0300_call_showpopup:Start",
                        "0310_callback_shopopup:Start",
                        "0330_isok:Start",
                        "0331_obtained:Start",
                    ],
                    TakeRecords(Steps)[5..]
                );
            },
            game =>
            {
                // The form is required again but nothing clicks it, so this start completes only
                // if the earlier answer was kept.
                RequireForm();
                game.StartApp();
            }
        );

    /// <summary>
    /// A null updateError gets as far as the 0300 steps and fails on the form; any other stops at
    /// 0210. The last row expects its message not to be logged, hence the null.
    /// </summary>
    [Theory]
    [InlineData(null, "0100 0110 0111 0113 0200 0300 0310 0320", "Failed to load or show consent form")]
    [InlineData("offline", "0100 0110 0111 0112 0200 0210", "Failed to get the consent info: offline")]
    [InlineData("Failed to read publisher's account configuration.", "0100 0110 0111 0112 0200 0210", null)]
    public void A_failing_service_does_not_hold_up_the_start(string? updateError, string steps, string? logged) =>
        TestGame.Run(game =>
        {
            ExternalServices.Consent = new FailingConsent(updateError);
            game.StartApp();
            Assert.Equal(steps, Numbers(TakeRecords(Steps)));
            // SingleOrDefault gives null when nothing was logged and throws on a second error;
            // Split keeps the text after the log tag.
            Assert.Equal(logged, game.TakeErrors().SingleOrDefault()?.Split("] ")[1]);
            Assert.False(ConsentHelper.IsFirst);
        });

    /// <summary>
    /// Keeps the four-digit number of each step: "0221_notrequired:Start" becomes "0221".
    /// </summary>
    private static string Numbers(string[] steps) => string.Join(' ', steps.Select(step => step[..4]));

    private static void RequireForm() =>
        Resources.Register(ServiceSettings.RESOURCE_PATH, () => new ServiceSettings { RequiresConsentForm = true });
}
