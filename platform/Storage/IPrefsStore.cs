namespace SizzleShift.Platform;

/// <summary>The saved-progress store: ints by key, each write kept at once.</summary>
public interface IPrefsStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    bool HasKey(string key);
    /// <summary>
    /// Runs a change whose writes are kept together: all of them or, after a throw or a killed process,
    /// none. Reads inside see the change so far; a batch inside another joins it.
    /// </summary>
    void Batch(Action change);
    /// <summary>Where the values live (a file path, or ":memory:").</summary>
    string Location { get; }
}

/// <summary>The store cannot be opened or written; the message says where and why.</summary>
public sealed class PrefsStoreException : Exception
{
    public PrefsStoreException(string message, Exception inner = null) : base(message, inner) { }
}

/// <summary>Static view of the current engine's store.</summary>
public static class PlayerPrefs
{
    public static int GetInt(string key, int defaultValue = 0) => Engine.Current.Prefs.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Engine.Current.Prefs.SetInt(key, value);
    public static bool HasKey(string key) => Engine.Current.Prefs.HasKey(key);
    public static void Batch(Action change) => Engine.Current.Prefs.Batch(change);
}
