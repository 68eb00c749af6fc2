namespace SizzleShift.Game;

/// <summary>The steak-house level selection (shown by switching its parent), the target screen and the results pop-ups.</summary>
public class LevelManager : LevelSelection
{
    public GameManager gameManager;

    public override Restaurant Restaurant => Restaurant.SteakHouse;

    public override string StarsKey(int level) => "level" + level + "AchievedStars";

    protected override GameObject Dialogue => Transform.Parent.GameObject;

    /// <summary>Every level reached so far makes its kitchen things available.</summary>
    public void unlockItems(int numberOfLevels)
    {
        if (numberOfLevels > levels.Count) return;
        for (var i = 0; i <= Math.Min(numberOfLevels, levels.Count - 1); i++)
            levels[i].GetComponent<Level>().unlockItem();
    }

    public void onTargetScreen(int totalCutomers, int currentLevel) =>
        ShowTargetScreen(totalCutomers, currentLevel, PlayerPrefs.GetInt(Constants.totalCoins, 0));

    public void clickOnPlayButton()
    {
        PlayButtonSound();
        PopDownTargetScreen();
        gameManager.playGame();
    }

    public void levelSelectedLM(int selectedLevel, int[] levelInfo) => gameManager.levelSelectedGM(selectedLevel, levelInfo);
}
