namespace SizzleShift.Game;

/// <summary>The coin over one counter slot; it shows and plays its clip (named like the object) 2 s after the order ended.</summary>
public class CoinsAnimationScriptFF : Behaviour
{
    public CoinsAnimationManagerFF coinsAnimationManagerff;
    public GameObject coinsBar;

    public void runAnimationOfCoins() => Invoke(nameof(StartCoinsAnimation), 2f);

    // The fast-food coin bar has no clip of its own to play here.
    public void runCoinsBarAnimation() { }

    void StartCoinsAnimation()
    {
        GameObject.SetActive(true);
        GetComponent<Animation>().Play(Name);
    }
}
