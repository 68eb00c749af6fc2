namespace SizzleShift.Game;

/// <summary>Where a rewarded video was watched, as the ad network reports it with the reward.</summary>
public sealed record AdPlacement(string Name)
{
    public static readonly AdPlacement Default = new("DefaultRewardedVideo");
}
