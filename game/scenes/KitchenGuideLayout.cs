namespace SizzleShift.Game.Scenes;

/// <summary>
/// The guide of the first level: she stands in the front corner over the plate spots that a new kitchen
/// keeps locked, talks from a bubble beside her, and her hand points down at one supply after the other.
/// Nothing of hers takes the pointer, so every tap reaches the kitchen under her.
/// </summary>
public static class KitchenGuideLayout
{
    const string FirstText = "Click on plates.";
    static readonly Vector2 GirlAt = new(948, 75), GirlSize = new(124, 150);
    static readonly Vector2 BubbleAt = new(740, 76), BubbleSize = new(310, 104);
    static readonly Vector2 HandSize = new(44, 54);
    const float SlideSeconds = 0.5f, TapSeconds = 0.45f, TapDepth = 8;
    // The fingertip rests this far inside what it points at, so it always reads as touching it.
    const float FingerOverlap = 6;

    /// <summary>Builds the guide, hidden until a level starts, and returns it.</summary>
    public static GameObject Build(RectTransform canvas, FFGameManager gm)
    {
        var guide = new GameObject("Guide", canvas);
        guide.Transform.SizeDelta = Vector2.Zero;
        guide.Transform.Position = Vector3.Zero;
        var controller = guide.AddComponent<GuideController>();
        var tutorial = gm.totorialFF;
        controller.hand = Hand("Hand", guide.Transform, Above(tutorial.plate));
        Vector2[] targets = { Above(tutorial.burger), Above(tutorial.hotDog), Above(tutorial.sausage), Above(tutorial.patty), AboveBasket(gm.friesFF) };
        foreach (var target in targets) Slide(controller.hand, target);
        controller.girlImage = Picture("Girl", guide.Transform, "guide_girl", GirlAt, GirlSize);
        var bubble = Picture("Speech Bubble", guide.Transform, "guide_bubble", BubbleAt, BubbleSize);
        // The bubble's tail takes its right end, so the words sit a little left of its centre.
        controller.doText = UiFactory.Label("Text", bubble.Transform, FirstText, 25, new Vector2(-10, 2), new Vector2(270, 64), UiFactory.Ink);
        controller.friesHand = Hand("Fries Hand", guide.Transform, AboveBasket(gm.friesFF));
        controller.friesHand.SetActive(false);
        // Like the kitchen's smoke she is no part of the interface: a pop-up that holds the screen hides her.
        foreach (var graphic in guide.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.GameObject.Layer = Layers.Effects;
        guide.SetActive(false);
        return guide;
    }

    /// <summary>A hand that keeps tapping down at a point.</summary>
    static GameObject Hand(string name, RectTransform guide, Vector2 fingertip)
    {
        var hand = new GameObject(name, guide);
        hand.Transform.SizeDelta = HandSize;
        hand.Transform.LocalPosition = HandAt(fingertip);
        var picture = UiFactory.Picture("Picture", hand.Transform, "guide_hand", Vector2.Zero, HandSize, inCanvasUnits: false, takesPointer: false);
        UiFactory.PingPong(picture, TransitionKind.Move, Vector3.Zero, new Vector3(0, -TapDepth, 0), TapSeconds).PlayForward();
        return hand;
    }

    static void Slide(GameObject hand, Vector2 fingertip)
    {
        var slide = hand.AddComponent<UITransition>();
        slide.Kind = TransitionKind.Move;
        slide.From = hand.Transform.LocalPosition;
        slide.To = HandAt(fingertip);
        slide.Duration = SlideSeconds;
    }

    static Vector3 HandAt(Vector2 fingertip) => new(fingertip + new Vector2(0, HandSize.Y / 2 - FingerOverlap), 0);

    static GameObject Picture(string name, RectTransform parent, string sprite, Vector2 at, Vector2 size) =>
        UiFactory.Picture(name, parent, sprite, at, size, inCanvasUnits: true, takesPointer: false);

    /// <summary>The top edge of a supply, the holder's picture after its hint.</summary>
    static Vector2 Above(GameObject holder) => TopOf(holder.Transform.GetChild(TotrialFF.HintChild + 1));

    static Vector2 AboveBasket(FriesFF fryer) => TopOf(fryer.Transform.GetChild(FriesFF.BasketChild));

    static Vector2 TopOf(RectTransform item) => new(item.Position.X, item.Position.Y + item.SizeDelta.Y / 2);
}
