namespace SizzleShift.Game;

/// <summary>The ad networks an adapter can stand for.</summary>
public enum eAdsNetwork
{
    NONE = 0,
    ADMOB = 1,
    CHARTBOOST = 2,
    HEYZAP = 3,
    APPLOVIN = 4,
    REVMOB = 5,
    VELTAADS = 6,
    FACEBOOK = 7,
    IRONSOURCE = 8,
}
