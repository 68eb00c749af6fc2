namespace SizzleShift.Game;

/// <summary>The interstitial: its close button comes after a short wait, counted down in its place.</summary>
public sealed class AdInterstitialView : AdFullScreenView
{
    public Text wait;

    protected override bool IsVideo => false;

    protected override void Opened()
    {
        close.SetActive(false);
        Tick();
    }

    protected override void Tick()
    {
        var ready = elapsed >= length;
        close.SetActive(ready);
        wait.GameObject.SetActive(!ready);
        wait.Value = Math.Max(1, (int)MathF.Ceiling(length - elapsed)).ToString();
    }
}
