namespace SizzleShift.Desktop.Tests;

/// <summary>Whether the window tests can run: they need xvfb-run (and xdotool, ImageMagick for clicking).</summary>
public static class Xvfb
{
    public static string MissingTool(params string[] tools) =>
        tools.FirstOrDefault(t => !(Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':').Any(dir => File.Exists(Path.Combine(dir, t))));

    public static string SkipReason(params string[] tools) =>
        MissingTool(tools) is { } missing ? $"{missing} is not installed (apt-get install -y xvfb xauth xdotool imagemagick)" : null;
}

/// <summary>A fact that needs a virtual display; skipped, saying why, when the tools are missing.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute(params string[] tools) => Skip = Xvfb.SkipReason(["xvfb-run", .. tools]);
}

/// <summary>A theory that needs a virtual display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = Xvfb.SkipReason("xvfb-run");
}
