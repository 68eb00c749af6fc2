namespace SizzleShift.Game;

/// <summary>The steak-house running score; its text is child 0.</summary>
public class Score() : RunningScore(Constants.highScore, ScoreChild)
{
    public const int ScoreChild = 0;

    public UiManager uiManager;
}
