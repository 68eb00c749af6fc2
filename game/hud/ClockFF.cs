namespace SizzleShift.Game;

/// <summary>The fast-food level clock: minutes and seconds texts at children 2 and 3.</summary>
public class ClockFF : LevelClock
{
    public UiManagerFF uiManagerFF;

    protected override int MinutesTextChild => 2;
    protected override int SecondsTextChild => 3;
    protected override void ReportTimeUp() => uiManagerFF.levelEndDueToTimeUpUM();
}
