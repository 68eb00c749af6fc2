namespace SizzleShift.Game;

/// <summary>
/// How the local ad network fills and paces its ads, and the application key of the build, from
/// data/ad_network.json. Tests put their own in place with <see cref="LocalAdNetwork.Configure"/>.
/// </summary>
public sealed record AdNetworkSettings
{
    public const string ResourceName = "ad_network";

    public string ApplicationKey { get; init; } = "";

    public bool InterstitialFill { get; init; } = true;
    public float InterstitialLoadSeconds { get; init; } = 1f;
    /// <summary>Least time of play between two interstitials.</summary>
    public float InterstitialPacingSeconds { get; init; } = 180f;
    /// <summary>Levels the player must have finished before the first interstitial.</summary>
    public int LevelsBeforeFirstInterstitial { get; init; } = 1;
    /// <summary>Levels this run must have started before its first interstitial.</summary>
    public int LevelsOfTheRunBeforeFirstInterstitial { get; init; } = 1;
    public float InterstitialCloseAfterSeconds { get; init; } = 2f;

    public bool RewardedFill { get; init; } = true;
    public float RewardedLoadSeconds { get; init; } = 1.5f;
    public float RewardedLengthSeconds { get; init; } = 5f;
    /// <summary>Least time of play from the start of one rewarded video to the next one being ready.</summary>
    public float RewardedPacingSeconds { get; init; } = 900f;

    public float BannerLoadSeconds { get; init; } = 0.5f;
    /// <summary>How many banner loads fail before one fills; -1: every one fails.</summary>
    public int BannerFailedLoads { get; init; }
    public float BannerSecondsPerCard { get; init; } = 8f;

    static AdNetworkSettings loaded;

    static AdNetworkSettings() => Engine.StaticReset += () => loaded = null;

    /// <summary>The build's settings, read once per run; a fault names the file and the key.</summary>
    public static AdNetworkSettings Load() => loaded ??= Parse(ContentListFile.Text(ResourceName, "ad network settings"));

    public static AdNetworkSettings Parse(string text)
    {
        var root = DataNode.Parse(text, ResourceName + ".json");
        var interstitial = root["Interstitial"];
        var video = root["Rewarded video"];
        var banner = root["Banner"];
        return new AdNetworkSettings
        {
            ApplicationKey = Key(root["Application key"]),
            InterstitialFill = interstitial["Fill"].AsBool(),
            InterstitialLoadSeconds = Seconds(interstitial["Load seconds"], MostWait),
            InterstitialPacingSeconds = Seconds(interstitial["Pacing seconds"], MostPacing),
            LevelsBeforeFirstInterstitial = interstitial["Levels finished before the first"].AsInt(0, LevelSettingsFF.LevelCount),
            LevelsOfTheRunBeforeFirstInterstitial = interstitial["Levels of the run before the first"].AsInt(0, LevelSettingsFF.LevelCount),
            InterstitialCloseAfterSeconds = Seconds(interstitial["Close button after seconds"], MostWait),
            RewardedFill = video["Fill"].AsBool(),
            RewardedLoadSeconds = Seconds(video["Load seconds"], MostWait),
            RewardedLengthSeconds = Seconds(video["Length seconds"], MostWait),
            RewardedPacingSeconds = Seconds(video["Pacing seconds"], MostPacing),
            BannerLoadSeconds = Seconds(banner["Load seconds"], MostWait),
            BannerFailedLoads = banner["Failed loads"].AsInt(-1, MostFailedLoads),
            BannerSecondsPerCard = Seconds(banner["Seconds per card"], MostWait, 1f),
        };
    }

    /// <summary>A minute: the longest load, video, card or wait for a close button a player would sit through.</summary>
    public const float MostWait = 60f;
    /// <summary>An hour of play between two ads of a kind.</summary>
    public const float MostPacing = 3600f;
    public const int MostFailedLoads = 1000;

    static readonly System.Text.RegularExpressions.Regex KeyShape = new("^[0-9A-Za-z]{4,64}$");

    static string Key(DataNode value)
    {
        var key = value.AsString();
        return KeyShape.IsMatch(key) ? key : throw value.Error("must be 4 to 64 letters and digits");
    }

    static float Seconds(DataNode value, float most, float least = 0f)
    {
        var seconds = value.AsFloat();
        return seconds >= least && seconds <= most ? seconds : throw new LevelDataException($"{value.Path} must be {least} to {most} seconds (found {seconds})");
    }
}
