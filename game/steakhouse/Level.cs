namespace SizzleShift.Game;

/// <summary>
/// One steak-house level button: the level's settings and the kitchen things reaching it makes
/// available. Child 0 is its number text, children 1 to 3 its stars, child 4 the lock of a closed level;
/// the number's child 0 holds the empty star slots of an open level.
/// </summary>
public class Level : LevelButton
{
    public const int NumberText = 0, FirstStar = 1, Lock = 4;

    public LevelManager levelManager;
    public int randomRangeOfOrderNumber;

    protected override int NumberTextChild => NumberText;
    protected override int FirstStarChild => FirstStar;

    public override int[] Choice() => LevelChoice.Of(totalCustomers, timeOfLevel, randomRangeOfOrderNumber);

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public override void activeLevelsThings()
    {
        base.activeLevelsThings();
        Child(NumberText).Transform.GetChild(0).GameObject.SetActive(true);
        Child(Lock).SetActive(false);
    }

    public void clickOnSelectLevelButton()
    {
        SoundSwitch.Play(levelSelectSource, levelSelectSound, isSoundOn);
        levelManager.levelSelectedLM(int.Parse(Tag), Choice());
    }

    /// <summary>Makes this level's kitchen things available.</summary>
    public void unlockItem()
    {
        foreach (var item in itemsForUnlock) item.GetComponent<IUnlockable>().unlockItem();
    }
}
