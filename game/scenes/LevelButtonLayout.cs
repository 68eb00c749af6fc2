namespace SizzleShift.Game.Scenes;

/// <summary>The pieces of a level button that both restaurants' level selections build: the closed button, its number, its stars.</summary>
public static class LevelButtonLayout
{

    /// <summary>A closed level button, tagged with its level index; the level selection opens it.</summary>
    public static GameObject Closed(RectTransform grid, int index, Vector2 position)
    {
        var go = UiFactory.Button($"Level {index + 1}", grid, "level_button_locked", position);
        go.Tag = index.ToString();
        go.GetComponent<Button>().Enabled = false;
        return go;
    }

    /// <summary>Makes the button a level: its customers and minutes, its pictures once open, its click sound.</summary>
    public static T Level<T>(GameObject button, int customers, int minutes, AudioSource sounds) where T : LevelButton, new()
    {
        var level = button.AddComponent<T>();
        level.totalCustomers = customers;
        level.timeOfLevel = minutes;
        level.complete = Resources.Load<Sprite>("level_button");
        level.current = Resources.Load<Sprite>("level_button_current");
        level.levelSelectSound = Resources.Load<AudioClip>("click");
        level.levelSelectSource = sounds;
        return level;
    }

    public static Text Number(RectTransform button) => Label(button, "Number", "", 44, new Vector2(0, 6), Color.White, UiFactory.Ink);

    /// <summary>
    /// Three stars in an arc under the number; lit ones start hidden until the level's stars are known.
    /// The parent stands at <paramref name="parentAt"/> on the button.
    /// </summary>
    public static void Stars(RectTransform parent, bool lit, Vector2 parentAt = default)
    {
        for (var star = 0; star < 3; star++)
        {
            var at = new Vector2((star - 1) * 31, star == 1 ? -50 : -44) - parentAt;
            var go = UiFactory.Image($"Star {star + 1}", parent, lit ? "star_on" : "star_off", at);
            go.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
            if (lit) go.GetComponent<Image>().Enabled = false;
        }
    }

    public static void Lock(RectTransform button) => UiFactory.Image("Lock", button, "lock", new Vector2(0, 4));

    /// <summary>The level's best score, small over the top of the button; empty until the level is played.</summary>
    public static Text Best(RectTransform button) => Label(button, "Best", "", 18, new Vector2(0, 52), Color.White, UiFactory.Ink);

    public static Text Label(RectTransform parent, string name, string value, float size, Vector2 position, Color color, Color outline)
    {
        var text = UiFactory.Label(name, parent, value, size, position, new Vector2(420, size * 1.4f), color);
        text.OutlineColor = outline;
        return text;
    }
}
