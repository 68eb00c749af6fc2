namespace SizzleShift.Game;

/// <summary>Lists of places, by number, that each hold one object or nothing: the plates on the spots or the trays.</summary>
public static class Places
{
    public static List<GameObject> Empty(int count) => Enumerable.Repeat<GameObject>(null, count).ToList();
}
