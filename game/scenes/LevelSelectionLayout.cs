namespace SizzleShift.Game.Scenes;

/// <summary>The world map, level buttons, loading screen and target screen, on top of the kitchen.</summary>
public static class LevelSelectionLayout
{
    public static void Build(RectTransform canvas, FFGameManager gm)
    {
    }
}
