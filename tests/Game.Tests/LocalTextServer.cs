using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SizzleShift.Game.Tests;

/// <summary>An HTTP server on 127.0.0.1 that answers every GET with one text and status, counting the requests.</summary>
public sealed class LocalTextServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly string body;
    readonly HttpStatusCode status;
    int requests;

    static readonly TimeSpan AnswerDelay = TimeSpan.FromMilliseconds(150);

    public string Address { get; }
    public int Requests => Volatile.Read(ref requests);

    public LocalTextServer(string body, HttpStatusCode status = HttpStatusCode.OK)
    {
        this.body = body;
        this.status = status;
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
            // A real server takes a moment; answering at once could land the text within the frame that
            // opened the dialog, before a test has looked at it.
            await Task.Delay(AnswerDelay);
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = (int)status;
            context.Response.ContentType = "text/plain; charset=utf-8";
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    public void Dispose() => listener.Close();
}
