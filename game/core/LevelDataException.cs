namespace SizzleShift.Game;

/// <summary>Level data that cannot be read: the message names the file and place, or the key.</summary>
public sealed class LevelDataException : ContentException
{
    public LevelDataException(string message, Exception inner = null) : base(message, inner) { }
}
