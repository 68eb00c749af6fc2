namespace SizzleShift.Game;

/// <summary>Switches a text on and off; a clip's events call it.</summary>
public class TextAnimationScript : Behaviour
{
    public GameObject textForAnim;

    public void hideText() => textForAnim.SetActive(false);

    public void showText() => textForAnim.SetActive(true);
}
