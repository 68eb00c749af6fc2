namespace SizzleShift.Platform;

/// <summary>Yielded by a routine to wait seconds of game time.</summary>
public sealed class WaitForSeconds
{
    public float Seconds { get; }
    public WaitForSeconds(float seconds) => Seconds = seconds;
}
