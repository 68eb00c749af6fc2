namespace SizzleShift.Game;

/// <summary>
/// A page of the records of play opened from the main menu: its backdrop (this object's parent) is shown
/// and the page fills itself from the saved records each time it opens; its close button and the back
/// key close it.
/// </summary>
public abstract class RecordsPage : Behaviour
{
    public AudioSource source;
    public AudioClip popUpSound, popDownSound;

    GameObject Backdrop => Transform.Parent.GameObject;

    public bool IsOpen => Backdrop.ActiveSelf;

    public void Open()
    {
        Refresh();
        Backdrop.SetActive(true);
        // The settings panel may have switched the sound since the menu opened.
        SoundSwitch.Play(source, popUpSound, SoundSwitch.IsOn());
    }

    public void Close()
    {
        Backdrop.SetActive(false);
        SoundSwitch.Play(source, popDownSound, SoundSwitch.IsOn());
    }

    /// <summary>The back key: closes the page if it is open, and says whether it did.</summary>
    public bool CloseIfOpen()
    {
        if (!IsOpen) return false;
        Close();
        return true;
    }

    protected abstract void Refresh();
}
