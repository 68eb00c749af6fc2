namespace SizzleShift.Game;

/// <summary>Lists of places, by number, that each hold one object or nothing: plate spots, the places of a plate.</summary>
public static class Places
{
    public static List<GameObject> Empty(int count) => Enumerable.Repeat<GameObject>(null, count).ToList();
}
