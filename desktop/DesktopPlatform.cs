namespace SizzleShift.Desktop;

/// <summary>The desktops whose folder conventions the game follows.</summary>
public enum DesktopPlatform
{
    Linux,
    Windows,
    MacOS,
}
