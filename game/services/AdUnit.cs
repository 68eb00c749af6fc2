namespace SizzleShift.Game;

/// <summary>The kinds of ad the local ad network serves; an app initialises the network with the ones it uses.</summary>
public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    Banner,
}
