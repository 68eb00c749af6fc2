namespace SizzleShift.Game;

/// <summary>The power-ups by the names the records keep them under; both restaurants have the same three.</summary>
public static class PowerUpNames
{
    public const string AutoTrash = "AutoTrash", TimeStop = "TimeStop", ExtraMinute = "ExtraMinute";

    public static readonly string[] All = { AutoTrash, TimeStop, ExtraMinute };
}
