/*
 * Builds two hidden pop-ups for the main menu, one for achievements and one for statistics, and
 * returns the page script of each with its widgets linked. Both start from MenuWidgets.PopUp, put
 * the script on the panel and take their sounds from the menu. Texts that depend on the player's
 * records are created empty here, for the page scripts to hold.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>
/// The main menu's pages of the records of play: the achievements (a few rows a page, arrows to turn) and
/// the statistics (a column per restaurant). Both are pop-ups of the menu's kind, made of its buttons.
/// </summary>
public static class RecordsPagesLayout
{
    /// <summary>
    /// The number of row widgets built, whatever the number of achievements. With a step of 55 from
    /// 108 the sixth row stands at -167, above the arrows at -222; a seventh would land on them.
    /// </summary>
    public const int RowsPerPage = 6;
    // The total stands in the strip between the inner panel's top edge and the first row.
    const float RowStep = 55f, FirstRowY = 108f, TotalY = 145f;
    /// <summary>
    /// The height stays under RowStep, which leaves a gap of 3 between cards.
    /// </summary>
    static readonly Vector2 RowSize = new(640, 52);
    const float StatisticsHeadingY = 140f, StatisticsFirstLineY = 96f, StatisticsLineStep = 32f;

    public static AchievementsPage BuildAchievements(RectTransform canvas, MainMenu menu)
    {
        var (backdrop, panel) = MenuWidgets.PopUp("Achievements", canvas, "panel_large", "ACHIEVEMENTS", MenuPopUpsLayout.LargeTitleY);
        var page = panel.AddComponent<AchievementsPage>();
        Sounds(page, menu);
        var p = panel.Transform;
        page.total = MenuWidgets.Body("Total", p, "", new Vector2(0, TotalY), new Vector2(400, 24), 21);
        // Rows are added from the top down, so an index in page.rows is also the row's place on
        // the panel.
        for (var i = 0; i < RowsPerPage; i++) page.rows.Add(Row(p, i));
        page.previous = MenuWidgets.IconButton("Previous", p, "button_back", new Vector2(-130, -222), page.PreviousPage).GetComponent<Button>();
        page.next = MenuWidgets.IconButton("Next", p, "button_round_next", new Vector2(130, -222), page.NextPage).GetComponent<Button>();
        foreach (var arrow in new[] { page.previous, page.next }) arrow.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
        page.pageNumber = MenuWidgets.Body("Page", p, "", new Vector2(0, -222), new Vector2(160, 34), 22);
        MenuWidgets.IconButton("Close", p, "button_round_close", new Vector2(335, 235), page.Close);
        backdrop.SetActive(false);
        return page;
    }

    static AchievementRow Row(RectTransform panel, int index)
    {
        // The earned look is just the starting picture: the row gets both the earned and the
        // locked sprites, so its card and seat can be switched later.
        var card = UiFactory.Picture("Row " + (index + 1), panel, "record_row_earned", new Vector2(0, FirstRowY - index * RowStep), RowSize, false, false);
        var row = card.AddComponent<AchievementRow>();
        row.card = card.GetComponent<Image>();
        row.earnedCard = Resources.Load<Sprite>("record_row_earned");
        row.lockedCard = Resources.Load<Sprite>("record_row_locked");
        row.earnedSeat = Resources.Load<Sprite>("record_seat_earned");
        row.lockedSeat = Resources.Load<Sprite>("record_seat_locked");
        var c = card.Transform;
        row.seat = UiFactory.Picture("Seat", c, "record_seat_earned", new Vector2(-286, 2), new Vector2(46, 46), false, false).GetComponent<Image>();
        // Created after the seat and smaller than it, so the icon draws on top with the seat
        // showing around it.
        row.icon = UiFactory.Picture("Icon", c, "0", new Vector2(-286, 3), new Vector2(34, 34), false, false).GetComponent<Image>();
        row.title = MenuWidgets.Body("Title", c, "", new Vector2(-50, 10), new Vector2(420, 26), 21, TextAnchor.MiddleLeft);
        row.description = MenuWidgets.Body("Description", c, "", new Vector2(-50, -12), new Vector2(420, 22), 15, TextAnchor.MiddleLeft);
        row.status = MenuWidgets.Body("Status", c, "", new Vector2(226, 0), new Vector2(150, 30), 18, TextAnchor.MiddleRight);
        return row;
    }

    public static StatisticsPage BuildStatistics(RectTransform canvas, MainMenu menu)
    {
        var (backdrop, panel) = MenuWidgets.PopUp("Statistics", canvas, "panel_large", "STATISTICS", MenuPopUpsLayout.LargeTitleY);
        var page = panel.AddComponent<StatisticsPage>();
        Sounds(page, menu);
        var p = panel.Transform;
        // Column is an iterator that creates its widgets while it is enumerated. AddRange runs it
        // to the end once; without that nothing would appear, and a second enumeration would build
        // the column again.
        page.fastFoodValues.AddRange(Column(p, -180, StatisticsPage.FastFoodTitle, Restaurant.FastFood));
        page.steakHouseValues.AddRange(Column(p, 180, StatisticsPage.SteakHouseTitle, Restaurant.SteakHouse));
        MenuWidgets.IconButton("Close", p, "button_round_close", new Vector2(335, 235), page.Close);
        backdrop.SetActive(false);
        return page;
    }

    /// <summary>A restaurant's heading, then a line per figure, its label at the left; the figures' texts are returned.</summary>
    static IEnumerable<Text> Column(RectTransform panel, float x, string heading, Restaurant restaurant)
    {
        // Everything below hangs from this marker, so positions are relative to the column's
        // centre and the same code serves x = -180 and x = 180.
        var column = UiFactory.Marker(heading, panel, new Vector2(x, 0)).Transform;
        MenuWidgets.Body("Heading", column, heading, new Vector2(0, StatisticsHeadingY), new Vector2(320, 34), 26);
        var labels = StatisticsPage.Labels(restaurant);
        for (var i = 0; i < labels.Count; i++)
        {
            // Line i stands at 96 - 32 * i, so the fourth (i = 3) is at 0. The values come out in
            // the order of StatisticsPage.Labels, and whatever fills them must keep to that order.
            var line = UiFactory.Marker(labels[i], column, new Vector2(0, StatisticsFirstLineY - i * StatisticsLineStep)).Transform;
            MenuWidgets.Body("Label", line, labels[i], new Vector2(-45, 0), new Vector2(230, 30), 20, TextAnchor.MiddleLeft);
            yield return MenuWidgets.Body("Value", line, "", new Vector2(110, 0), new Vector2(110, 30), 20, TextAnchor.MiddleRight);
        }
    }

    /// <summary>
    /// Copies the menu's references as they are now, so the menu's source and both sounds must be
    /// set before either page is built; a later change in the menu does not reach the pages.
    /// </summary>
    static void Sounds(RecordsPage page, MainMenu menu)
    {
        page.source = menu.playSource;
        page.popUpSound = menu.popUpSound;
        page.popDownSound = menu.popDownSound;
    }
}
