namespace SizzleShift.Game.Scenes;

/// <summary>The ad manager, made by every scene that asks for ads; the first one made lives on.</summary>
public static class AdsManagerLayout
{
    // It outlives the scene, so it sits at the root; a second one made on re-entry removes itself.
    public static void Build() => AdEntriesLayout.Configure(new GameObject("AdsManager").AddComponent<AdsManager>());
}
