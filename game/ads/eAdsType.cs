/*
 * Tells three ad formats apart; an unset value reads as BANNER.
 */
namespace SizzleShift.Game;

public enum eAdsType { BANNER = 0, INTERSTITIAL = 1, VIDEO = 2 }
