namespace SizzleShift.Platform;

/// <summary>Which of the player's two volumes a source is heard at.</summary>
public enum AudioChannel { Effects, Music }
