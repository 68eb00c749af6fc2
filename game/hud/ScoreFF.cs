namespace SizzleShift.Game;

/// <summary>The fast-food running score; its text is child 1.</summary>
public class ScoreFF() : RunningScore(Constants.highScoreFF, ScoreChild)
{
    public const int ScoreChild = 1;

    public UiManagerFF uiManagerff;
}
