namespace SizzleShift.Platform;

/// <summary>The game's random numbers, seeded from the engine options.</summary>
public static class Random
{
    /// <summary>An int in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Engine.Current.Random.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)Engine.Current.Random.NextDouble() * (max - min);

    public static float value => (float)Engine.Current.Random.NextDouble();
}
