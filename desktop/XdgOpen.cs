using System.Diagnostics;

namespace SizzleShift.Desktop;

/// <summary>Opens web and mail addresses with the desktop's handler, never through a shell.</summary>
public static class XdgOpen
{
    public static void Open(string url)
    {
        if (!Application.IsOpenable(url)) return;
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try { Process.Start(start)?.Dispose(); }
        catch (System.ComponentModel.Win32Exception e) { Console.Error.WriteLine($"Cannot open {url}: {e.Message}"); }
    }
}
