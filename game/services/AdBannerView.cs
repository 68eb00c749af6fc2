namespace SizzleShift.Game;

/// <summary>
/// The banner strip at the top or bottom edge. It turns to the next promo every few seconds, and at
/// once when tapped.
/// </summary>
public sealed class AdBannerView : Behaviour, IPointerClickHandler
{
    const float EdgeMargin = 4f;

    public LocalAdNetwork network;
    public Image icon;
    public Text title;
    public Text line;
    public AudioSource sounds;
    public AudioClip tapSound;
    float shownFor;

    /// <summary>Top of the standard banner at the bottom edge, in canvas units from the centre.</summary>
    public static float BottomBannerTop => -Canvas.Height / 2 + LocalAdNetwork.StandardBannerSize.Y + EdgeMargin;

    /// <summary>
    /// Measures from the canvas centre: a strip 90 high on a canvas of 720 gets y = 360 - 45 - 4 =
    /// 311, or -311 at the bottom.
    /// </summary>
    public void Place(Vector2 size, AdBannerPosition position)
    {
        Transform.SizeDelta = size;
        var y = Canvas.Height / 2 - size.Y / 2 - EdgeMargin;
        Transform.LocalPosition = new Vector3(0, position == AdBannerPosition.Top ? y : -y, 0);
    }

    public void Show(bool shown)
    {
        // A repeated Show(true) leaves the current card and its timer as they are.
        if (shown && !GameObject.ActiveSelf) NextCard();
        GameObject.SetActive(shown);
    }

    public override void Update()
    {
        if (network.Paused) return;
        shownFor += Time.unscaledDeltaTime;
        if (shownFor >= network.Settings.BannerSecondsPerCard) NextCard();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        SoundSwitch.Play(sounds, tapSound, SoundSwitch.IsOn());
        NextCard();
        network.BannerTapped();
    }

    void NextCard()
    {
        var promo = network.NextPromo();
        icon.Sprite = Resources.Load<Sprite>(promo.Picture);
        title.Value = promo.Title;
        line.Value = promo.BannerLine;
        shownFor = 0f;
    }
}
