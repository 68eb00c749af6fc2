namespace SizzleShift.Game.Scenes;

/// <summary>
/// The open and close animation of a counter slot in either restaurant: the customer pops up, and at
/// the end the bubble is filled; closing fades the customer and the (emptied) bubble out together,
/// sinking behind the counter, and ends by reporting the order and switching the slot off.
/// </summary>
public static class CounterSlotAnimation
{
    const float Length = 0.4f;

    public static AnimatorController Build(string onClosed, params string[] onOpened)
    {
        var open = new AnimationClip("Order Open", Length)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.2f, 0.2f, 1)), (Length, Vector3.One))
            .Fade("", Ease.Linear, (0f, 1f), (Length, 1f));
        foreach (var step in onOpened) open.Event(Length, step);
        var close = new AnimationClip("Order Close", Length)
            .Scale("", Ease.InQuad, (0f, Vector3.One), (Length, new Vector3(0.8f, 0.8f, 1)))
            .Fade("", Ease.InQuad, (0f, 1f), (Length, 0f))
            .Active("Bubble", (0f, true), (Length, false))
            .Active("", (0f, true), (Length, false))
            .Event(Length, onClosed);
        return new AnimatorController()
            .State("Closed", new AnimationClip("Order Closed", 0f))
            .State("Open", open)
            .State("Close", close)
            .Bool("Open").Bool("Close")
            .Transition(null, "Open", ("Open", true), ("Close", false))
            .Transition(null, "Close", ("Close", true));
    }
}
