namespace SizzleShift.Desktop;

/// <summary>The game cannot start (content or font not found); the message is the one line shown.</summary>
public sealed class StartupException(string message) : Exception(message);
