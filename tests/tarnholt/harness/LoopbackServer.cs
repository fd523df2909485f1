using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnholt.Testing;

/// <summary>A web server on this machine that records its requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>A reply that never comes.</summary>
    public const string Silence = "(silence)";

    private readonly HttpListener _listener = new();

    /// <param name="reply">The text for a path; null answers "not found".</param>
    public LoopbackServer(Func<string, string?> reply)
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        Task.Run(() => Serve(reply));
    }

    public string Address { get; }

    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    /// <summary>Steps frames of the given length while the network takes its real time.</summary>
    public static void StepUntil(HeadlessHost host, double frameSeconds, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    host.Step(frameSeconds);
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            )
        );

    public void Dispose() => _listener.Close();

    private async Task Serve(Func<string, string?> reply)
    {
        while (_listener.IsListening)
        {
            var exchange = await _listener.GetContextAsync();
            var path = exchange.Request.RawUrl ?? "";
            Requests.Enqueue((path, await new StreamReader(exchange.Request.InputStream).ReadToEndAsync()));
            var text = reply(path);
            if (text == Silence)
                continue;
            exchange.Response.StatusCode = text is null ? 404 : 200;
            exchange.Response.Close(Encoding.UTF8.GetBytes(text ?? "Not found"), willBlock: true);
        }
    }
}
