namespace SizzleShift.Game;

/// <summary>
/// One of the network's ads: a picture, a title, two lines for the cards and one for the banner, and the
/// scenes where what it promotes is elsewhere to be found (an ad never promotes the screen it covers).
/// </summary>
public sealed record AdPromo(string Picture, string Title, string Body, string BannerLine, int[] Scenes, bool PromotesUpgrades = false)
{
    /// <summary>Fits over this scene; an upgrade ad does not cover the upgrade menu it promotes.</summary>
    public bool Fits(int scene, bool upgradeMenuOpen) => Scenes.Contains(scene) && !(PromotesUpgrades && upgradeMenuOpen);
}
