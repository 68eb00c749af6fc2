namespace SizzleShift.Game;

/// <summary>The steak-house level clock: minutes and seconds texts at children 0 and 1.</summary>
public class Clock() : LevelClock(MinutesChild, SecondsChild)
{
    public const int MinutesChild = 0, SecondsChild = 1;

    public UiManager uiManager;

    protected override void ReportTimeUp()
    {
        Debug.Log("Level End");
        uiManager.levelEndDueToTimeUpUM();
    }
}
