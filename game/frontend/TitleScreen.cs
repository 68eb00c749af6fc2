/*
 * Builds its two audio sources in Awake, so Start can already play the looping music if the saved
 * setting allows it.
 */
namespace SizzleShift.Game;

/// <summary>The title screen: its music, and the Play button's click before the kitchen opens.</summary>
public class TitleScreen : Behaviour
{
    public AudioClip clickSound;
    public AudioClip music;
    AudioSource sounds;
    AudioSource musicSource;

    public override void Awake()
    {
        sounds = GameObject.AddComponent<AudioSource>();
        musicSource = GameObject.AddComponent<AudioSource>();
        musicSource.Clip = music;
        musicSource.Loop = true;
    }

    public override void Start()
    {
        // A music setting that was never saved counts as on, through the default of 1.
        if (PlayerPrefs.GetInt(Constants.musicSource, 1) == 1) musicSource.Play();
    }

    public void OnPlay()
    {
        if (SoundSwitch.IsOn()) sounds.PlayOneShot(clickSound);
        SceneManager.LoadScene(SizzleGame.KitchenScene);
    }
}
