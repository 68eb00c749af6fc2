namespace SizzleShift.Game.Scenes;

/// <summary>The kitchen's stations on the worktop, and the drag layers above the counter.</summary>
public static class KitchenStationsLayout
{
    public static void BuildStations(RectTransform canvas, FFGameManager gm)
    {
        KitchenMachinesLayout.Build(canvas, gm);
    }

    public static void BuildDragLayers(RectTransform canvas, FFGameManager gm)
    {
    }
}
