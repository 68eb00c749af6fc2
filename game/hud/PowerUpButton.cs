namespace SizzleShift.Game;

/// <summary>
/// A power-up button of the level screen, bought with saved coins once a level: on purchase it plays its
/// sound and its default clip, takes no more clicks and has the level controller do its work. Each
/// restaurant says which coin total pays, and whether a press that buys nothing (too few coins, a
/// power-up already paid for, or a level already ending) still writes the unchanged total and refreshes
/// the display.
/// </summary>
public abstract class PowerUpButton(string coinKey, bool savesUnchangedTotal) : Behaviour
{
    public const int AutoTrashCost = 130, TimeStopCost = 90, ExtraMinuteCost = 50;

    public bool isAutonTrashUsed;
    public bool isPauseTimeUsed;
    public bool isIncreaseTimeUsed;
    public AudioClip powerUpSound;
    /// <summary>Heard on a press that buys nothing, so the press is not lost on the player.</summary>
    public AudioClip notEnoughSound;
    public AudioSource powerUpSource;
    public bool isSoundOn;

    protected abstract PowerUpHub Hub { get; }

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public bool CanPay(int cost) => PlayerPrefs.GetInt(coinKey, 0) >= cost;

    public void doAutoTrashOn() => isAutonTrashUsed = Use(AutoTrashCost, isAutonTrashUsed, static c => c.doAutoTrashOnGM());

    public void stopTimeOfOrder() => isPauseTimeUsed = Use(TimeStopCost, isPauseTimeUsed, static c => c.dotimeStopOnGM());

    public void increaseTimeOfOrder() => isIncreaseTimeUsed = Use(ExtraMinuteCost, isIncreaseTimeUsed, static c => c.dotimeIncreaseOnGM());

    /// <summary>Runs one press and returns the used flag after it.</summary>
    bool Use(int cost, bool used, Action<IPowerUpTarget> grant)
    {
        var result = used;
        // The coins and the records of the power-up are kept together.
        PlayerPrefs.Batch(() => result = Pay(cost, used, grant));
        return result;
    }

    bool Pay(int cost, bool used, Action<IPowerUpTarget> grant)
    {
        var total = PlayerPrefs.GetInt(coinKey, 0);
        var paid = total >= cost && Hub.LevelController.IsServing;
        if (paid)
        {
            SoundSwitch.Play(powerUpSource, powerUpSound, isSoundOn);
            GetComponent<Animation>().Play();
            GetComponent<Button>().Enabled = false;
            grant(Hub.LevelController);
        }
        else SoundSwitch.Play(powerUpSource, notEnoughSound, isSoundOn);
        if (paid && !used) SaveTotal(total - cost);
        else if (savesUnchangedTotal) SaveTotal(total);
        return used || paid;
    }

    void SaveTotal(int total)
    {
        PlayerPrefs.SetInt(coinKey, total);
        Hub.LevelController.showCoinsGm();
    }
}
