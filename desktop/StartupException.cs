namespace SizzleShift.Desktop;

/// <summary>A file or folder the game needs cannot be used (content, font, screenshot); the message is the one line shown.</summary>
public sealed class StartupException(string message) : Exception(message);
