namespace SizzleShift.Game;

/// <summary>A rewarded-video button. The mode names the reward that a finished video pays.</summary>
public class RewardedVideo : Behaviour
{
    public const string DoubleMode = "Double";
    public const string FiftyFreeCoinsMode = "FiftyFreeCoins";

    public static string mode = "Null";

    static RewardedVideo() => Engine.StaticReset += () => mode = "Null";

    public void AssignMode(string newMode) => mode = newMode;
}
