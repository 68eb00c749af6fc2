namespace SizzleShift.Game;

/// <summary>The window edge a banner sits on.</summary>
public enum AdBannerPosition
{
    Top,
    Bottom,
}
