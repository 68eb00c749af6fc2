namespace SizzleShift.Game.Scenes;

/// <summary>Where a panel shown over the bottom banner sits so that it ends a little above the banner's top.</summary>
public static class BannerClearance
{
    const float Gap = 4f;
    const float LargePanelHeight = 560f;

    /// <summary>Centre height of a panel of the given height that ends just above the banner.</summary>
    public static float CentreY(float panelHeight) => AdBannerView.BottomBannerTop + Gap + panelHeight / 2;

    /// <summary>Centre height of the large panel over the banner.</summary>
    public static float LargePanelY => CentreY(LargePanelHeight);
}
