namespace SizzleShift.Game.Scenes;

/// <summary>The fryer, drink machine, trash bin and cake tray.</summary>
public static class KitchenMachinesLayout
{
    public static void Build(RectTransform canvas, FFGameManager gm)
    {
    }
}
