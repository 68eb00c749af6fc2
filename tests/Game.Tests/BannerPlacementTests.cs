using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Wherever the banner shows, it covers none of the controls of the screen it shows on.</summary>
public class BannerPlacementTests
{
    static void AssertBannerClearOf(KitchenPlay h, string screen) => AssertBannerClearOf(h.Engine, h.Object(screen));

    static void AssertBannerClearOf(Engine engine, GameObject screen)
    {
        Assert.True(LocalAdNetwork.Agent.BannerShowing, $"the banner shows over {screen.Name}");
        var banner = AdNetworkTests.View(engine, "Banner").Transform.WorldRect;
        var controls = screen.GetComponentsInChildren<Button>()
            .Where(b => b.IsActiveAndEnabled && b.Interactable).ToList();
        Assert.NotEmpty(controls);
        foreach (var control in controls)
            Assert.False(control.Transform.WorldRect.Overlaps(banner), $"the banner covers {control.Name} of {screen.Name}");
    }

    [Theory]
    [InlineData(null, "Canvas")]
    [InlineData("Canvas/Restaurants", "Canvas/Restaurant Chooser")]
    [InlineData("Canvas/Settings Button", "Canvas/Settings/Settings Dialogue")]
    [InlineData("Canvas/Quit Button", "Canvas/Quit")]
    public void Main_menu_and_its_pop_ups(string opener, string screen)
    {
        using var scene = MenuScene.Returning();
        scene.Engine.Advance(3f);
        if (opener != null) scene.Tap(opener);
        scene.Engine.Advance(0.5f);
        AssertBannerClearOf(scene.Engine, scene.Find(screen));
    }

    [Theory]
    [InlineData(0, "World 1")]
    [InlineData(15, "World 2")]
    [InlineData(30, "World 3")]
    public void Level_selection_of_each_world(int levelsFinished, string world)
    {
        using var h = AdNetworkTests.Kitchen(levelsFinished: levelsFinished);
        h.Engine.Advance(2f);
        h.Engine.Pointer.Tap(h.Object(world));
        h.Engine.Advance(0.5f);
        AssertBannerClearOf(h, "Worlds");
    }

    [Fact]
    public void Pause_dialog()
    {
        using var h = AdNetworkTests.Kitchen();
        LevelStart.Play(h.Engine, 0);
        h.Engine.Advance(2f);
        h.Engine.Pointer.Tap(h.Object("Pause Button"));
        AssertBannerClearOf(h, "Pause Overlay");
    }

    [Theory]
    [InlineData(1, "Level Complete")]
    [InlineData(3, "Level Fail")]
    public void Results_pop_ups(int customers, string popUp)
    {
        using var h = AdNetworkTests.Kitchen();
        h.PlayLevel(customers: customers, minutes: 1);
        // One customer is served: the level ends with a star; three are served by nobody and end with the clock.
        if (customers == 1) h.ServeWholeOrder(0);
        h.Engine.Advance(customers == 1 ? 5f : 64f);
        Assert.True(h.Object(popUp).ActiveInHierarchy);
        AssertBannerClearOf(h, popUp);
    }

    [Fact]
    public void Steak_house_results()
    {
        using var h = new SteakHousePlay();
        h.Engine.Advance(2f);
        h.PlayLevel(customers: 2, minutes: 1, orderRange: 1);
        h.Engine.Advance(70f);
        AssertBannerClearOf(h.Engine, h.Engine.AllObjects().First(o => o.Name is "Level Fail" or "Level Complete" && o.ActiveInHierarchy));
    }
}
