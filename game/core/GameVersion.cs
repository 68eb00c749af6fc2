using System.Reflection;

namespace SizzleShift.Game;

/// <summary>The build's version, as the about page and the command line show it.</summary>
public static class GameVersion
{
    /// <summary>The version number the build was given, such as "1.0.0".</summary>
    public static string Number { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    public static string Text => $"Version {Number}";
}
