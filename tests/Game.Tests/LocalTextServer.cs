using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SizzleShift.Game.Tests;

/// <summary>
/// An HTTP server on 127.0.0.1 that answers every GET with one text and status (and a Location header
/// when given, for redirects), after a delay, counting the requests.
/// </summary>
public sealed class LocalTextServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly string body;
    readonly HttpStatusCode status;
    readonly string location;
    readonly TimeSpan answerDelay;
    int requests;

    // A real server takes a moment; answering at once could land the text within the frame that
    // opened the dialog, before a test has looked at it.
    static readonly TimeSpan AnswerDelay = TimeSpan.FromMilliseconds(150);

    public string Address { get; }
    public int Requests => Volatile.Read(ref requests);

    public LocalTextServer(string body, HttpStatusCode status = HttpStatusCode.OK, string location = null, TimeSpan? answerDelay = null)
    {
        this.body = body;
        this.status = status;
        this.location = location;
        this.answerDelay = answerDelay ?? AnswerDelay;
        Address = $"http://127.0.0.1:{FreePort()}/privacy.txt";
        listener.Prefixes.Add(Address[..(Address.LastIndexOf('/') + 1)]);
        listener.Start();
        _ = Serve();
    }

    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException) { return; }
            Interlocked.Increment(ref requests);
            _ = Answer(context);
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        try
        {
            await Task.Delay(answerDelay);
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = (int)status;
            if (location != null) context.Response.RedirectLocation = location;
            context.Response.ContentType = "text/plain; charset=utf-8";
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException) { } // the client has gone
    }

    public void Dispose() => listener.Close();
}
