namespace SizzleShift.Game;

/// <summary>
/// What both restaurants' locked kitchen things share: a price for the purchase pop-up, the sounds of
/// being offered and of opening, and saved progress keyed by the object's name.
/// </summary>
public abstract class LockedThing : Behaviour
{
    public AudioClip popUpSound, itemUnlockSound;
    public AudioSource popUpSource;
    public bool isSoundOn;

    /// <summary>What it costs through the purchase pop-up.</summary>
    public abstract int Price { get; }

    protected string Key(string suffix) => Name + suffix;

    protected bool IsSaved(string suffix) => PlayerPrefs.GetInt(Key(suffix), 0) == 1;
}
