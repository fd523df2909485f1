namespace Quorvane.Engine;

/// <summary>An HTTP request that runs off the main thread. It never throws: a failure shows in <see cref="Error"/>.</summary>
public sealed class WebRequest
{
    private static readonly HttpClient Client = new();

    private readonly CancellationTokenSource _cancel = new();
    private readonly Task<(string Text, string? Error)> _reply;

    private WebRequest(HttpMethod method, string address, HttpContent? body) =>
        _reply = Task.Run(() => Send(method, address, body));

    public bool IsDone => _reply.IsCompleted;

    /// <summary>The body of a successful reply; empty until then, and after a failure.</summary>
    public string Text => IsDone ? _reply.Result.Text : "";

    /// <summary>Why the request failed, or null.</summary>
    public string? Error =>
        _cancel.IsCancellationRequested ? "Timed out"
        : IsDone ? _reply.Result.Error
        : null;

    public static WebRequest Get(string address) => new(HttpMethod.Get, address, null);

    public static WebRequest Post(string address, WebForm form) => new(HttpMethod.Post, address, form.ToContent());

    /// <summary>A routine that ends with the reply, or gives the request up after so many seconds of game time.</summary>
    public IEnumerator WaitForReply(float timeLimit = float.PositiveInfinity)
    {
        for (var waited = 0f; !IsDone; waited += Clock.DeltaTime)
        {
            if (waited >= timeLimit)
            {
                _cancel.Cancel();
                yield break;
            }
            yield return null;
        }
    }

    private async Task<(string, string?)> Send(HttpMethod method, string address, HttpContent? body)
    {
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using var reply = await Client.SendAsync(request, _cancel.Token);
            return reply.IsSuccessStatusCode
                ? (await reply.Content.ReadAsStringAsync(_cancel.Token), null)
                : ("", $"HTTP {(int)reply.StatusCode}");
        }
        catch (Exception e)
        {
            return ("", e.Message);
        }
    }
}
