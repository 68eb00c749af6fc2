namespace SizzleShift.Game;

/// <summary>
/// The world map: three worlds of level buttons. A world opens once the levels before it are
/// completed; its button changes its picture one level earlier.
/// </summary>
public class MapScreen : Behaviour
{
    // Levels that must be completed to open worlds 1 and 2.
    static readonly int[] levelsToOpen = { 0, 15, 30 };

    public List<GameObject> worlds = new();
    public GameObject worldsParent;
    public List<Image> levelButon = new();
    /// <summary>The reached picture of each world button, by world.</summary>
    public List<Sprite> levelCompleteSprite = new();
    public int levelNumberPublic;
    /// <summary>Per world button, the line that says which level opens it (none for the first world).</summary>
    public List<GameObject> opensWith = new();
    public AudioClip clickSound, lockedSound;
    public AudioSource soundSource;

    static int CompletedLevels => SavedProgress.CompletedLevelsFF;

    /// <summary>A world's level grid is shown over the map.</summary>
    public bool WorldIsOpen => worldsParent.ActiveSelf;

    public override void Start()
    {
        var completed = CompletedLevels;
        for (var world = 1; world < levelsToOpen.Length; world++)
        {
            if (completed >= levelsToOpen[world] - 1) levelButon[world].Sprite = levelCompleteSprite[world];
            opensWith[world].SetActive(!IsOpen(world));
        }
        if (PlayerPrefs.GetInt("CameFromLevelComplete", 0) != 1) return;
        OpenWorld(WorldOf(completed));
        PlayerPrefs.SetInt("CameFromLevelComplete", 0);
    }

    static int WorldOf(int completed) => completed >= levelsToOpen[2] ? 2 : completed >= levelsToOpen[1] ? 1 : 0;

    static bool IsOpen(int world) => world >= 0 && world < levelsToOpen.Length && CompletedLevels >= levelsToOpen[world];

    public void ClickOnLevel(int levelNumber)
    {
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        levelNumberPublic = levelNumber;
        var open = IsOpen(levelNumber);
        SoundSwitch.Play(soundSource, open ? clickSound : lockedSound, SoundSwitch.IsOn());
        if (open) OpenWorld(levelNumber);
    }

    void OpenWorld(int world)
    {
        // Remembered here too, so that closing a world opened from the results screen closes that world.
        levelNumberPublic = world;
        worlds[world].SetActive(true);
        worldsParent.SetActive(true);
    }

    public void OnCLoseButtonClicked()
    {
        SoundSwitch.Play(soundSource, clickSound, SoundSwitch.IsOn());
        worlds[levelNumberPublic].SetActive(false);
        worldsParent.SetActive(false);
    }
}
