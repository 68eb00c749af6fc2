using System.Collections.Concurrent;

namespace SizzleShift.Platform;

/// <summary>
/// Addresses handed to the system to open: one that the system could not open (no handler, no browser)
/// is told on the main loop, so the game can show it to the player instead of doing nothing.
/// </summary>
internal sealed class UrlOpenings
{
    readonly ConcurrentQueue<string> failed = new();

    /// <summary>Raised on the main loop with each address the system could not open.</summary>
    public event Action<string> NotOpened;

    public void Watch(string url, Task<bool> opening) =>
        opening.ContinueWith(t =>
        {
            if (t.IsFaulted || t.IsCanceled || !t.Result) failed.Enqueue(url);
        }, TaskScheduler.Default);

    public void Deliver()
    {
        while (failed.TryDequeue(out var url)) NotOpened?.Invoke(url);
    }
}
