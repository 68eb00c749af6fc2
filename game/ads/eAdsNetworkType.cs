/*
 * Splits ad networks into two kinds; an unset value reads as MONETIZATION.
 */
namespace SizzleShift.Game;

public enum eAdsNetworkType { MONETIZATION = 0, CROSSPROMO = 1 }
