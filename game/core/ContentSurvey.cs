namespace SizzleShift.Game;

/// <summary>
/// Builds every scene once, in an engine of its own with its progress in memory, before the game starts:
/// every content file a scene reads (level settings, unlock and upgrade tables, sprites, sounds) is
/// checked then, so a broken or missing one stops the start instead of throwing the player out when
/// that scene opens later.
/// </summary>
public static class ContentSurvey
{
    public static readonly int[] Scenes = { SizzleGame.MainMenuScene, SizzleGame.KitchenScene, SizzleGame.SteakHouseScene };

    public static void CheckAll(string contentDirectory)
    {
        var missing = new List<string>();
        using (var engine = SizzleGame.CreateHeadless(new EngineOptions { ContentDirectory = contentDirectory }))
        {
            engine.Resources.Missing += missing.Add;
            JsonDataHandler.LoadAll(); // the level data's faults are told first, as when the game reads it
            foreach (var scene in Scenes) engine.LoadScene(scene);
            // Read in play, not while a scene is built.
            _ = UpgradeTableFF.Current;
            _ = AdNetworkSettings.Load();
            foreach (var name in PlaySprites()) engine.Resources.LoadSprite(name);
        }
        if (missing.Count > 0)
            throw new ContentException($"{missing[0]}: not found{(missing.Count > 1 ? $" (nor {missing.Count - 1} more that the scenes show or play)" : "")}");
    }

    // Pictures chosen in play: the five customers' faces ("0" to "4", and "c0" to "c4" on the served
    // counter), the ads' promotions, and every order's icons (each value of an order element but its type).
    static IEnumerable<string> PlaySprites() =>
        Enumerable.Range(0, 5).SelectMany(i => new[] { $"{i}", $"c{i}" })
            .Concat(AdPromos.All.Select(p => p.Picture))
            .Concat(OrderIcons(JsonDataHandler.orderDataFF))
            .Concat(OrderIcons(JsonDataHandler.orderData));

    static IEnumerable<string> OrderIcons(DataNode root)
    {
        var orders = root["Orders List"];
        for (var i = 0; i < orders.Count; i++)
        {
            var elements = orders[i]["Order Array"];
            for (var e = 0; e < elements.Count; e++)
                for (var k = 0; k < elements[e].Count; k++)
                    if (elements[e].KeyAt(k) != "Type") yield return elements[e][k].AsString();
        }
    }
}
