/*
 * Pairs a numeric code with a readable reason for a failed ad, with shared ready-made values; as a
 * record, two errors are equal when both code and description match.
 */
namespace SizzleShift.Game;

/// <summary>Why the ad network could not load or show an ad.</summary>
public sealed record AdError(int Code, string Description)
{
    public static readonly AdError NotInitialised = new(508, "The ad network has not been initialised for this kind of ad");
    public static readonly AdError NoFill = new(509, "No ad to show right now");
    public static readonly AdError NotReady = new(520, "No ad is loaded");
    public static readonly AdError AlreadyShowing = new(521, "Another full-screen ad is showing");
    public static readonly AdError Capped = new(524, "The placement is capped for now");
}
