namespace SizzleShift.Game;

/// <summary>
/// The kitchen's answer to an item a station would not take: the item shakes, a soft no is heard and,
/// the first time each kind of refusal happens to the player, a short line over the kitchen says why for
/// a few seconds. Its object is that line's card; child 0 the text.
/// </summary>
public sealed class RefusalAnswer : Behaviour
{
    public const int TextChild = 0;
    public const float ShownSeconds = 3f;

    public AudioSource source;
    public AudioClip refusedSound;

    /// <summary>The line on show, or null.</summary>
    public string Shown => GameObject.ActiveSelf ? Line.Value : null;

    Text Line => Transform.GetChild(TextChild).GameObject.GetComponent<Text>();

    public void Answer(GameObject item, Refusal why)
    {
        RefusalShake.On(item);
        // Read now: the card is asleep until its first line, so it has no start of its own to read the switch at.
        SoundSwitch.Play(source, refusedSound, SoundSwitch.IsOn());
        Tell(why);
    }

    void Tell(Refusal why)
    {
        if (PlayerPrefs.GetInt(why.ToldKey, 0) == 1) return;
        PlayerPrefs.SetInt(why.ToldKey, 1);
        Line.Value = why.Why;
        GameObject.SetActive(true);
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), ShownSeconds);
    }

    public void Hide() => GameObject.SetActive(false);
}
