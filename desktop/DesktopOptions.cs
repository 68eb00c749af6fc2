namespace SizzleShift.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed class DesktopOptions
{
    public string DataDirectory { get; set; } = UserFolders.Current.Data;
    public string ContentDirectory { get; set; }
    /// <summary>Given with --seed to play a run again; otherwise each launch draws its own, a new day.</summary>
    public int? Seed { get; set; }
    public int Scene { get; set; }
    public bool Log { get; set; }
    public string ScreenshotFile { get; set; }
    /// <summary>Frames to draw before quitting; null runs until the window closes.</summary>
    public int? Frames { get; set; }
    public bool Report { get; set; }
    /// <summary>Every scene shows the developer's ad panel.</summary>
    public bool AdTest { get; set; }
    public bool Help { get; set; }
    public bool Version { get; set; }
}
