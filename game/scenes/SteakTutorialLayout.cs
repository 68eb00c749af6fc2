namespace SizzleShift.Game.Scenes;

/// <summary>
/// The steak house's pointing hand over the kitchen, and the places it points at: one marker a place,
/// where the hand stands so that its fingertip, pointing down, touches the top of the thing it shows and
/// never covers it.
/// </summary>
public static class SteakTutorialLayout
{
    // The hand picture's fingertip, from the picture's centre, in canvas units.
    static readonly Vector2 Fingertip = new(5, -53);

    public static Totorial Build(GameManager gm)
    {
        var holder = CanvasUnits.Group("Tutorial", gm.mainGamePlay.Transform);
        var tutorial = holder.GameObject.AddComponent<Totorial>();
        tutorial.gameManager = gm;
        gm.totrial = tutorial;
        tutorial.dumy = new GameObject("Turn Timer", holder);
        tutorial.handImage1 = Resources.Load<Sprite>("sh_hand");
        tutorial.handImage2 = Resources.Load<Sprite>("sh_hand_tap");
        var kitchen = gm.mainGamePlay.Transform;
        GameObject At(string name) => Marker(holder, UnlocksLayout.Find(kitchen, name));
        tutorial.platePosition = At("Plate Stack");
        tutorial.orderPosition = Marker(holder, gm.plateManager.platePlacements[0].GameObject);
        tutorial.trayPlaces = gm.plateManager.platePlacements.Select(t => Fingertipped(t.GameObject)).ToList();
        tutorial.steakGrill = At("Steak Grill 1");
        tutorial.steakPosition = At("Steak 0-0");
        tutorial.vegiGrill = At("Vegetable Grill 1");
        tutorial.vegiPosition = At("Vegetable 1-1");
        tutorial.trashPosition = Marker(holder, gm.trash.GameObject);
        tutorial.bowlPosition = At("Rice Bowl");
        tutorial.espetadaGrill = Marker(holder, UnlocksLayout.Find(kitchen, "Espetada Grill 1").Transform.Parent.GameObject);
        // Drawn over the kitchen and what is dragged in it; it never takes the pointer.
        var start = tutorial.platePosition.Transform.Position;
        tutorial.hand = CanvasUnits.Hint("Hand", holder, "sh_hand", new Vector2(start.X, start.Y));
        tutorial.hand.SetActive(false);
        return tutorial;
    }

    static GameObject Marker(RectTransform holder, GameObject target) =>
        CanvasUnits.Marker("Hand At " + target.Name, holder, Fingertipped(target));

    static Vector3 Fingertipped(GameObject target)
    {
        var rect = target.Transform.WorldRect;
        return new Vector3(new Vector2(rect.Center.X, rect.Y + rect.Height) - Fingertip, 0);
    }
}
