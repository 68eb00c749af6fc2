using System.Collections.Concurrent;

namespace SizzleShift.Platform;

/// <summary>The outcome of a web text request: the text, or an error line.</summary>
public sealed record WebTextResult(bool Ok, string Text, string Error);

/// <summary>
/// Fetches texts over HTTP with a timeout and a size cap; results come back on the main loop, and every
/// request hears back, whatever went wrong. Redirects are followed only to web addresses, never from
/// https down to http.
/// </summary>
internal sealed class WebRequests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);
    const int MostRedirects = 5;

    readonly HttpClient client;
    readonly ConcurrentQueue<(Action<WebTextResult> done, WebTextResult result)> finished = new();

    public WebRequests(HttpMessageHandler handler)
    {
        client = handler != null ? new HttpClient(handler, false) : new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        client.Timeout = Timeout;
        client.MaxResponseContentBufferSize = WebText.MaxBytes;
    }

    public void GetText(string url, Action<WebTextResult> done)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsWeb(uri))
        {
            finished.Enqueue((done, new WebTextResult(false, null, $"not a web address: {url}")));
            return;
        }
        _ = Fetch(uri, done);
    }

    static bool IsWeb(Uri uri) => uri.Scheme is "https" or "http";

    async Task Fetch(Uri uri, Action<WebTextResult> done)
    {
        WebTextResult result;
        try
        {
            using var limit = new CancellationTokenSource(Timeout);
            result = new WebTextResult(true, await Follow(uri, limit.Token).ConfigureAwait(false), null);
        }
        catch (Exception e)
        {
            result = new WebTextResult(false, null, e.Message);
        }
        finished.Enqueue((done, result));
    }

    async Task<string> Follow(Uri uri, CancellationToken limit)
    {
        for (var hop = 0; ; hop++)
        {
            using var response = await client.GetAsync(uri, limit).ConfigureAwait(false);
            if (response.Headers.Location is not { } location || (int)response.StatusCode is < 300 or >= 400)
            {
                response.EnsureSuccessStatusCode();
                return await response.Content.ReadAsStringAsync(limit).ConfigureAwait(false);
            }
            var next = new Uri(uri, location);
            if (!IsWeb(next) || (uri.Scheme == "https" && next.Scheme == "http"))
                throw new HttpRequestException($"{uri} redirects to {next}, which is not fetched");
            if (hop == MostRedirects) throw new HttpRequestException($"{uri} redirects more than {MostRedirects} times");
            uri = next;
        }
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
    /// <summary>The largest text fetched; a longer answer is a failed request.</summary>
    public const int MaxBytes = 1 << 20;

    public static void Get(string url, Action<WebTextResult> done) => Engine.Current.Web.GetText(url, done);
}
