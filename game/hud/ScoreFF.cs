namespace SizzleShift.Game;

/// <summary>The fast-food running score; its text is child 1.</summary>
public class ScoreFF : RunningScore
{
    public UiManagerFF uiManagerff;

    protected override string ScoreKey => Constants.highScoreFF;
    public const int ScoreChild = 1;

    protected override int ScoreTextChild => ScoreChild;
}
