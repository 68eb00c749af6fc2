namespace SizzleShift.Game;

/// <summary>
/// One achievement on the achievements page: in colour with the day it was earned, or greyed with how far
/// along it is (a goal of one step shows "Not yet").
/// </summary>
public class AchievementRow : Behaviour
{
    public static readonly Color Greyed = new(0.55f, 0.55f, 0.55f, 0.8f);

    public Image card, seat, icon;
    public Text title, description, status;
    public Sprite earnedCard, lockedCard, earnedSeat, lockedSeat;

    public void Show(Achievement achievement, int? earnedOn, int progress)
    {
        GameObject.SetActive(true);
        var earned = earnedOn != null;
        card.Sprite = earned ? earnedCard : lockedCard;
        seat.Sprite = earned ? earnedSeat : lockedSeat;
        icon.Sprite = Resources.Load<Sprite>(achievement.Icon);
        icon.Color = earned ? Color.White : Greyed;
        title.Value = achievement.Title;
        description.Value = achievement.Description;
        status.Value = earned ? Records.DayOf(earnedOn.Value).ToString("d MMM yyyy", System.Globalization.CultureInfo.InvariantCulture)
            : achievement.Counts ? $"{Math.Min(progress, achievement.Threshold):N0} / {achievement.Threshold:N0}" : "Not yet";
    }

    public void Hide() => GameObject.SetActive(false);
}
