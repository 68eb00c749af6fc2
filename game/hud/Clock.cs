namespace SizzleShift.Game;

/// <summary>The steak-house level clock: minutes and seconds texts at children 0 and 1.</summary>
public class Clock : LevelClock
{
    public const int MinutesText = 0, SecondsText = 1;

    public UiManager uiManager;

    protected override int MinutesTextChild => MinutesText;
    protected override int SecondsTextChild => SecondsText;

    protected override void ReportTimeUp()
    {
        Debug.Log("Level End");
        uiManager.levelEndDueToTimeUpUM();
    }
}
