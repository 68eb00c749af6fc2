using System.Collections.Concurrent;

namespace SizzleShift.Platform;

/// <summary>The outcome of a web text request: the text, or an error line.</summary>
public sealed record WebTextResult(bool Ok, string Text, string Error);

/// <summary>Fetches texts over HTTP with a timeout and a size cap; results come back on the main loop.</summary>
internal sealed class WebRequests : IDisposable
{
    public const int MaxBytes = 1 << 20;
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    readonly HttpClient client;
    readonly ConcurrentQueue<(Action<WebTextResult> done, WebTextResult result)> finished = new();

    public WebRequests(HttpMessageHandler handler)
    {
        client = handler != null ? new HttpClient(handler, false) : new HttpClient();
        client.Timeout = Timeout;
        client.MaxResponseContentBufferSize = MaxBytes;
    }

    public void GetText(string url, Action<WebTextResult> done)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != "https" && uri.Scheme != "http"))
        {
            finished.Enqueue((done, new WebTextResult(false, null, $"not a web address: {url}")));
            return;
        }
        _ = Fetch(uri, done);
    }

    async Task Fetch(Uri uri, Action<WebTextResult> done)
    {
        WebTextResult result;
        try
        {
            var text = await client.GetStringAsync(uri).ConfigureAwait(false);
            result = new WebTextResult(true, text, null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            result = new WebTextResult(false, null, e.Message);
        }
        finished.Enqueue((done, result));
    }

    /// <summary>Hands finished requests to their callers; called once a frame.</summary>
    public void Deliver()
    {
        while (finished.TryDequeue(out var f)) f.done(f.result);
    }

    public void Dispose() => client.Dispose();
}

/// <summary>Static entry for web text requests of the current engine.</summary>
public static class WebText
{
    public static void Get(string url, Action<WebTextResult> done) => Engine.Current.Web.GetText(url, done);
}
