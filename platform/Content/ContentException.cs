namespace SizzleShift.Platform;

/// <summary>A file of the content cannot be used; the message names the file and what is wrong with it.</summary>
public class ContentException : Exception
{
    public ContentException(string message, Exception inner = null) : base(message, inner) { }
}
