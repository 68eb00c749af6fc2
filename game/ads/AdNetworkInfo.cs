namespace SizzleShift.Game;

/// <summary>What one ad adapter serves: the game state it answers, its kind of ad and its priority.</summary>
[Serializable]
public class AdNetworkInfo
{
    public eGameStates showThisAdAt;
    public eAdsNetworkType adNetworkType;
    public eAdsType adType;
    /// <summary>Smaller is tried first.</summary>
    public int adPriority;

    bool adReady;
    bool adFailedToLoad;

    public bool AdReady { get => adReady; set => adReady = value; }
    public bool AdFailedToLoad { get => adFailedToLoad; set => adFailedToLoad = value; }
}
