namespace SizzleShift.Game.Scenes;

/// <summary>
/// The answer to a refused item, with the card that says why a station would not take it: over the counter's edge, between the
/// customers and the stations, hidden until a refusal is first told. It takes no pointer.
/// </summary>
public static class RefusalNoteLayout
{
    static readonly Vector2 At = new(0, -52);
    // The text starts right of the card's no-entry badge.
    static readonly Vector2 TextAt = new(22, 2), TextSize = new(440, 40);

    public static RefusalAnswer Build(RectTransform canvas, LevelController gm)
    {
        var card = UiFactory.Image("Refusal Note", canvas, "refusal_note", At);
        card.GetComponent<Image>().RaycastTarget = false;
        var line = UiFactory.Label("Line", card.Transform, "", 26, TextAt, TextSize, UiFactory.Ink);
        line.Alignment = TextAnchor.MiddleCenter;
        var answer = card.AddComponent<RefusalAnswer>();
        // On the level controller's object: the card sleeps between its lines, and a sleeping source is not heard.
        answer.source = new GameObject("Refusal Sound", gm.Transform).AddComponent<AudioSource>();
        answer.refusedSound = Resources.Load<AudioClip>("refused");
        gm.refusalAnswer = answer;
        card.SetActive(false);
        return answer;
    }
}
