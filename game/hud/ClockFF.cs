namespace SizzleShift.Game;

/// <summary>The fast-food level clock: minutes and seconds texts at children 2 and 3.</summary>
public class ClockFF : LevelClock
{
    public UiManagerFF uiManagerFF;

    public const int MinutesChild = 2, SecondsChild = 3;

    protected override int MinutesTextChild => MinutesChild;
    protected override int SecondsTextChild => SecondsChild;
    protected override void ReportTimeUp() => uiManagerFF.levelEndDueToTimeUpUM();
}
