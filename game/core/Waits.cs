namespace SizzleShift.Game;

/// <summary>Waits that loops take over and over, made once: a routine's wait holds no state of its own.</summary>
public static class Waits
{
    public static readonly WaitForSeconds OneSecond = new(1f);
}
