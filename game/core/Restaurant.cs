namespace SizzleShift.Game;

/// <summary>Which of the two restaurants something happened in; their saved records are kept apart.</summary>
public enum Restaurant
{
    FastFood,
    SteakHouse,
}
