namespace SizzleShift.Game;

/// <summary>
/// A full-window ad card: a shade that takes every tap, the promo's picture bobbing gently, its title and
/// text, and a close button. The card runs on unscaled time, since the game stands still under it.
/// </summary>
public abstract class AdFullScreenView : Behaviour
{
    public LocalAdNetwork network;
    public Image picture;
    public Text title;
    public Text body;
    public GameObject close;
    public Vector3 pictureRest;

    protected float elapsed;
    protected float length;

    protected abstract bool IsVideo { get; }

    public void Open(AdPromo promo, float seconds)
    {
        picture.Sprite = Resources.Load<Sprite>(promo.Picture);
        picture.SetNativeSize();
        title.Value = promo.Title;
        body.Value = promo.Body;
        elapsed = 0f;
        length = seconds;
        GameObject.SetActive(true);
        AdNetworkHost.Hold(true);
        Opened();
    }

    protected abstract void Opened();
    protected abstract void Tick();

    public override void Update()
    {
        if (network.Paused) return;
        elapsed += Time.unscaledDeltaTime;
        picture.Transform.LocalPosition = pictureRest + new Vector3(0, 6f * MathF.Sin(elapsed * 2.4f), 0);
        Tick();
    }

    public void OnCloseClicked()
    {
        if (!close.ActiveSelf) return;
        GameObject.SetActive(false);
        AdNetworkHost.Hold(false);
        network.FullScreenClosed(IsVideo);
    }
}
