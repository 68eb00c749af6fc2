/*
 * Gives a banner two possible places; an unset value reads as TOP.
 */
namespace SizzleShift.Game;

public enum eBannerAdPosition { TOP = 0, BOTTOM = 1 }
