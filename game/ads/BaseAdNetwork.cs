namespace SizzleShift.Game;

/// <summary>An ad network adapter as the ad manager sees it.</summary>
public class BaseAdNetwork : Behaviour
{
    public AdNetworkInfo configuration = new();

    public virtual void InitNetwork() { }
    public virtual void ShowAd() { }
    public virtual void HideAd() { }
    public virtual eAdsNetwork GetAdNetworkInfo() => eAdsNetwork.NONE;
}
