namespace SizzleShift.Game;

/// <summary>The fast-food level clock: minutes and seconds texts at children 2 and 3.</summary>
public class ClockFF() : LevelClock(MinutesChild, SecondsChild)
{
    public const int MinutesChild = 2, SecondsChild = 3;

    public UiManagerFF uiManagerFF;

    protected override void ReportTimeUp() => uiManagerFF.levelEndDueToTimeUpUM();
}
