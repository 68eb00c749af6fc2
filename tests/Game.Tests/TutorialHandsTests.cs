using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The hands of a newcomer's first level point at things to use, never at a locked one.</summary>
public class TutorialHandsTests
{
    static readonly string[] HandPictures = { "hand_pointer", "guide_hand" };

    static List<GameObject> HandsShown(KitchenPlay k) => k.Engine.AllObjects()
        .Where(o => o.ActiveInHierarchy && o.GetComponent<Image>() is { Enabled: true, Sprite: { } s } && HandPictures.Contains(s.Name))
        .ToList();

    static IEnumerable<GameObject> LockedPlaces(KitchenPlay k) =>
        k.Gm.grillManagerFF.grills.Where(g => g.GetComponent<GrillFF>() is { itemUnlock: false } or { isFilled: true })
            .Concat(k.Gm.plateManagerFF.plates.Where(p => p.GetComponent<PlatePlacementFF>() is { itemUnlock: false } or { isPlatePlaced: true }));

    [Fact]
    public void No_hand_of_a_new_installations_first_level_points_at_a_locked_grill_or_plate_spot()
    {
        using var k = new KitchenPlay();
        var hands = HandsShown(k);
        Assert.Equal(5, hands.Count); // the guide's and the first-tap hints of plates, patties, sausages and fryer
        foreach (var hand in hands)
        foreach (var locked in LockedPlaces(k))
            Assert.False(hand.Transform.WorldRect.Overlaps(locked.Transform.WorldRect), $"{hand.Name} points at the locked {locked.Name}");
    }
}
