namespace SizzleShift.Game;

/// <summary>
/// The achievements page: how many are earned out of all at the top, then the list a few rows at a time,
/// earned ones first in colour, the rest greyed with their progress; the arrows turn the pages.
/// </summary>
public class AchievementsPage : RecordsPage
{
    public List<AchievementRow> rows = new();
    public Text total, pageNumber;
    public Button previous, next;
    public int page;

    int Pages => Math.Max(1, (AchievementList.Current.Achievements.Count + rows.Count - 1) / rows.Count);

    protected override void Refresh()
    {
        var list = Ordered();
        total.Value = $"{list.Count(a => a.EarnedOn != null)} / {list.Count} earned";
        page = Math.Clamp(page, 0, Pages - 1);
        for (var i = 0; i < rows.Count; i++)
        {
            var at = page * rows.Count + i;
            if (at < list.Count) rows[i].Show(list[at].Achievement, list[at].EarnedOn, Measures.Value(list[at].Achievement.Event));
            else rows[i].Hide();
        }
        pageNumber.Value = $"{page + 1} / {Pages}";
        Arrow(previous, page > 0);
        Arrow(next, page < Pages - 1);
    }

    // An arrow with no page that way is greyed as well as deaf, so it never looks like a press that did nothing.
    static void Arrow(Button arrow, bool turns)
    {
        arrow.Interactable = turns;
        arrow.GetComponent<Image>().Color = turns ? Color.White : AchievementRow.Greyed;
    }

    // Earned ones first, in the list's order, so the player sees what they have before what is left.
    static List<(Achievement Achievement, int? EarnedOn)> Ordered() => AchievementList.Current.Achievements
        .Select(a => (a, Records.EarnedOn(a.Id)))
        .OrderBy(e => e.Item2 == null)
        .ToList();

    public void NextPage() => Turn(+1);

    public void PreviousPage() => Turn(-1);

    void Turn(int by)
    {
        page = Math.Clamp(page + by, 0, Pages - 1);
        Refresh();
        SoundSwitch.Play(source, popUpSound, SoundSwitch.IsOn());
    }
}
