namespace SizzleShift.Game;

/// <summary>The title screen's Play button: a click sound, then the kitchen.</summary>
public class TitleScreen : Behaviour
{
    public AudioClip clickSound;
    AudioSource source;

    public override void Awake() => source = GameObject.AddComponent<AudioSource>();

    public void OnPlay()
    {
        if (PlayerPrefs.GetInt(Constants.soundSource, 1) == 1) source.PlayOneShot(clickSound);
        SceneManager.LoadScene(SizzleGame.KitchenScene);
    }
}
