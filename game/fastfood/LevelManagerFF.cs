/*
 * Connects the level buttons and the play button to the level controller. Start prepares the
 * buttons, the controller calls onTargetScreen with the chosen level's figures, and the play
 * button closes that screen and starts play.
 */
namespace SizzleShift.Game;

/// <summary>The fast-food level selection, the target screen before play, and the two results pop-ups after it.</summary>
public class LevelManagerFF : LevelSelection
{
    public FFGameManager ffGameManager;
    public GameObject guide;
    public MapScreen map;

    public override Restaurant Restaurant => Restaurant.FastFood;

    /// <summary>
    /// Level 3, for example, gives levelFF3AchievedStars.
    /// </summary>
    public override string StarsKey(int level) => "levelFF" + level + "AchievedStars";

    public override void Start()
    {
        foreach (var level in levels) level.GetComponent<LevelFF>().OnSceneStart();
    }

    public void onTargetScreen(int totalCutomers, int currentLevel, int miniEarning) =>
        ShowTargetScreen(totalCutomers, currentLevel, miniEarning);

    public void clickOnPlayButton()
    {
        AdsManager.HideBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        PlayButtonSound();
        PopDownTargetScreen();
        ffGameManager.playGame();
        guide.SetActive(GuideController.IsRunning);
    }

    public void StopLevelMusic()
    {
        // The stop must stand on its own: playMusic returns early when music is switched off and
        // would then leave the selection track untouched.
        ffGameManager.levelSelectionMusic.Stop();
        ffGameManager.playMusic();
    }

    public void levelSelectedLM(int selectedLevel, int[] levelInfo) => ffGameManager.levelSelectedGM(selectedLevel, levelInfo);
}
