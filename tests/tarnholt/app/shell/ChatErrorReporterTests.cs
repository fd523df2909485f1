/*
 * Checks that a logged error travels to a chat service as a message, a reply with the stack in its
 * thread, and a screenshot upload. A loopback server records the requests and supplies the thread
 * ids. Configure sets the token and the build settings and then starts the app, so it has to run
 * before anything is reported. Sending takes several frames, which is why the tests step the host
 * until a certain log line appears.
 */
using System.Web;

namespace Tarnholt.Tests;

public sealed class ChatErrorReporterTests : IDisposable
{
    private const string Token = "secret-token";

    /// <summary>
    /// The variable belongs to the whole process, so it is cleared after each test, or the token
    /// would leak into the next.
    /// </summary>
    public void Dispose() => Environment.SetEnvironmentVariable(ChatErrorReporter.TOKEN_VARIABLE, null);

    [Fact]
    public void An_error_is_posted_once_with_its_stack_and_a_screenshot_in_its_thread() =>
        TestGame.RunDev(game =>
        {
            var replies = 0;
            // Each answer has a new id, t1 then t2, which shows later which answer a request
            // refers to.
            using var server = new LoopbackServer(_ => $$"""{"ts": "t{{++replies}}"}""");
            Configure(game, server, Token, "channel");
            // The screenshot needs a graphics device, which has to be in place before the error is
            // logged.
            game.Host.Graphics = new BlankScreen();

            // The same error comes twice but is posted once; both still count as logged errors and
            // are taken below.
            for (var i = 0; i < 2; i++)
                Log.Error("Boom");
            LoopbackServer.StepUntil(
                game.Host,
                0.1,
                () => game.Lines.Contains("[Quorvane.ChatErrorReporter.Co_Send] End")
            );

            var requests = server.Requests.ToArray();
            Assert.Equal(["/post", "/post", "/upload"], requests.Select(request => request.Path));
            var (main, reply) = (
                HttpUtility.ParseQueryString(requests[0].Body),
                HttpUtility.ParseQueryString(requests[1].Body)
            );
            Assert.Equal((Token, "channel", ":tarnholt:"), (main["token"], main["channel"], main["icon_emoji"]));
            Assert.Equal("`이슈 발생!`  Android  v1.0.0  Tarnholt\n<@dev>", main["text"]);
            Assert.Equal("""[ {"color":"ff5040", "title":"Exception type", "text":"Boom"} ]""", main["attachments"]);
            // The reply names the id from the answer to the first post, which puts it in that
            // thread.
            Assert.Equal("t1", reply["thread_ts"]);
            // The fourth attachment holds the stack, recognised by the name of this class.
            Assert.Contains(nameof(ChatErrorReporterTests), Json.Parse(reply["attachments"])?[3]["text"].Text);
            // The (?s) lets the dots run across the line breaks of the multipart body. The upload
            // carries t2, the id of the reply.
            Assert.Matches("(?s)thread_ts.*t2.*screenshot.png.*PNG", requests[2].Body);
            Assert.DoesNotContain(game.Lines, line => line.Contains(Token));
            Assert.Equal(["Boom", "Boom"], game.TakeErrors());
        });

    [Fact]
    public void A_reply_without_a_thread_ends_the_report_quietly() =>
        TestGame.RunDev(game =>
        {
            using var server = new LoopbackServer(_ => """{"ok": false}""");
            Configure(game, server, Token, "channel");

            ChatErrorReporter.Send("Boom", "stack");
            LoopbackServer.StepUntil(
                game.Host,
                0.1,
                () => game.Lines.Any(line => line.Contains("thread id could not be read"))
            );

            // Without an id there is no thread to reply in, so neither the stack nor a picture
            // follows.
            Assert.Single(server.Requests);
        });

    [Theory]
    [InlineData(false, Token, "channel")]
    [InlineData(true, "", "channel")]
    [InlineData(true, Token, "")]
    public void Nothing_is_sent_by_a_release_or_without_token_and_channel(bool isDev, string token, string channel) =>
        TestGame.RunBuild(
            isDev,
            "1.0.0",
            game =>
            {
                using var server = new LoopbackServer(_ => null);
                Configure(game, server, token, channel);
                // Starting a release sets the filter to errors only. It is opened again
                // afterwards, or the Co_Send lines would be hidden and the check below would pass
                // for nothing.
                Log.Filter = LogType.Info;

                ChatErrorReporter.Send("Boom", "stack");

                Assert.DoesNotContain(game.Lines, line => line.Contains("Co_Send"));
            }
        );

    private static void Configure(TestGame game, LoopbackServer server, string token, string channel)
    {
        Environment.SetEnvironmentVariable(ChatErrorReporter.TOKEN_VARIABLE, token);
        var build = BuildSetting.singleton;
        (build._chatHost, build._chatPostPath, build._chatUploadPath) = (server.Address, "/post", "/upload");
        (build._chat, build._developerId) = (channel, "dev");
        // Comes last, so that the app starts with the token and addresses already set.
        game.StartApp();
    }

    /// <summary>
    /// Draws nothing and gives a 2 by 2 picture, enough for a PNG to be encoded and uploaded.
    /// </summary>
    private sealed class BlankScreen : IGraphicsDevice
    {
        public void Render(Camera camera) { }

        public PixelTexture Read(RenderTexture texture) => CaptureScreen();

        public PixelTexture CaptureScreen() => new(2, 2);
    }
}
