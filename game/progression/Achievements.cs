namespace SizzleShift.Game;

/// <summary>
/// Earns the achievements of the list whose measure has reached its threshold, each time the statistics
/// have recorded an event: inside that event's batch of saved writes, so an achievement is never saved without its
/// cause. One already earned is never earned again.
/// </summary>
public class Achievements : Behaviour
{
    public Statistics statistics;

    /// <summary>Each achievement as it is earned (the toast shows it).</summary>
    public event Action<Achievement> Earned;

    public override void Awake() => statistics.Recorded += Check;

    public override void OnDestroy() => statistics.Recorded -= Check;

    public void Check()
    {
        foreach (var achievement in AchievementList.Current.Achievements)
            if (Records.EarnedOn(achievement.Id) == null && Measures.Value(achievement.Event) >= achievement.Threshold)
            {
                Records.Earn(achievement.Id, Records.Today);
                Earned?.Invoke(achievement);
            }
    }
}
