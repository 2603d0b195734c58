using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Varnu.Engine;

/// <summary>An HTTP form post. It goes out at once and completes whether or not anyone still waits for it.</summary>
/// <example><c>var post = new WebPost(address, form); yield return post.Done; if (post.Failed) ...</c></example>
public sealed class WebPost
{
    private const int LargestReply = 1024 * 1024;
    private const int LongestReason = 200;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(12);

    private static readonly Lazy<HttpClient> LocalClient = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> RemoteClient = new(() => CreateClient(useProxy: true));
    private static readonly List<Task> Unfinished = [];

    private readonly Task<string> exchange;

    public WebPost(Uri address, IEnumerable<KeyValuePair<string, string>> form)
        : this(address, Task.FromResult<IEnumerable<KeyValuePair<string, string>>>([.. form]))
    {
    }

    /// <param name="form">Still being made, off the main loop; the post goes out when it is done.</param>
    public WebPost(Uri address, Task<IEnumerable<KeyValuePair<string, string>>> form)
    {
        Task serviceStarted = StartService();
        exchange = Task.Run(async () =>
        {
            await serviceStarted;
            var (text, error) = await Exchange(address, form);
            Runtime.Post(() => Finish(text, error));
            return text;
        });
        Unfinished.Add(exchange);
    }

    /// <summary>Each post calls this and waits for it, so that a host can have its own server up in time.</summary>
    public static Func<Task> StartService { get; set; } = () => Task.CompletedTask;

    /// <summary>Some post has not yet been completed by the main loop.</summary>
    public static bool AnyInFlight => Unfinished.Count > 0;

    /// <summary>Turns true between two frames, never during one.</summary>
    public bool IsDone { get; private set; }

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The reply; empty after a failure.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why there is no reply, as plain text that a player can be shown.</summary>
    public string? Error { get; private set; }

    [MemberNotNullWhen(true, nameof(Error))]
    public bool Failed => Error is not null;

    /// <summary>
    /// Blocks until every post in flight has its outcome, which the next frame then delivers. A host that steps the clock
    /// by hand calls this before each frame, so that no game time passes while the network works.
    /// </summary>
    public static void AwaitAll(TimeSpan? atMost = null)
    {
        if (AnyInFlight) Task.WaitAll([.. Unfinished], atMost ?? Timeout.InfiniteTimeSpan);
    }

    /// <summary>Blocks for the reply, which is empty after a failure. For when no frame is left to deliver it in.</summary>
    public string AwaitText() => exchange.Result;

    private void Finish(string text, string? error)
    {
        (Text, Error, IsDone) = (text, error, true);
        Unfinished.Remove(exchange);
    }

    private static async Task<(string Text, string? Error)> Exchange(
        Uri address, Task<IEnumerable<KeyValuePair<string, string>>> form)
    {
        try
        {
            using var content = new FormUrlEncodedContent(await form);
            using var response = await (address.IsLoopback ? LocalClient : RemoteClient).Value.PostAsync(address, content);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
            return response.IsSuccessStatusCode ? (text, null) : ("", ReasonOf(response, text));
        }
        catch (OperationCanceledException)
        {
            return ("", ServerWords.Silent);
        }
        catch (Exception error)
        {
            // Whatever went wrong, the task that waits for this post must hear of it.
            return ("", $"{ServerWords.Unreachable}: {error.GetBaseException().Message}");
        }
    }

    /// <summary>The server's own words if it gave plain ones; an error page is reduced to its status.</summary>
    private static string ReasonOf(HttpResponseMessage response, string text)
    {
        var words = response.Content.Headers.ContentType?.MediaType == "text/plain" ? WireText.Plain(text, LongestReason) : "";
        return words.Length > 0 ? words : $"{ServerWords.ErrorPage} {(int)response.StatusCode}.";
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = Patience, MaxResponseContentBufferSize = LargestReply };
}
