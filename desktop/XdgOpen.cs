using System.Diagnostics;

namespace SizzleShift.Desktop;

/// <summary>Opens web and mail addresses with the desktop's handler, never through a shell.</summary>
public static class XdgOpen
{
    /// <summary>
    /// Whether the desktop opened the address: false when xdg-open is missing or ends with an error (no
    /// browser, no mail program), so the game can show the address instead.
    /// </summary>
    public static async Task<bool> Open(string url)
    {
        if (!Application.IsOpenable(url)) return false;
        // Its output is not taken: a browser it starts keeps the game's, and a pipe nobody reads could stall it.
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return false;
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode == 0) return true;
            Console.Error.WriteLine($"Cannot open {url}: xdg-open ended with {process.ExitCode}");
            return false;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Console.Error.WriteLine($"Cannot open {url}: {e.Message}");
            return false;
        }
    }
}
