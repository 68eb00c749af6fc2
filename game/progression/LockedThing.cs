namespace SizzleShift.Game;

/// <summary>
/// What both restaurants' locked kitchen things share: a price for the purchase pop-up, the sounds of
/// being offered, of opening and of a tap while not for sale, and saved progress keyed by the object's name.
/// </summary>
public abstract class LockedThing : Behaviour
{
    public AudioClip popUpSound, itemUnlockSound;
    /// <summary>A thing not yet for sale answers a tap with a dull knock, so the tap is not lost on the player.</summary>
    public AudioClip lockedSound;
    public AudioSource popUpSource;
    public bool isSoundOn;

    /// <summary>What it costs through the purchase pop-up.</summary>
    public abstract int Price { get; }

    /// <summary>The picture the purchase pop-up shows of it: how it looks once bought.</summary>
    public virtual Sprite Picture => GetComponent<Image>()?.Sprite;

    protected string Key(string suffix) => Name + suffix;

    protected bool IsSaved(string suffix) => PlayerPrefs.GetInt(Key(suffix), 0) == 1;
}
