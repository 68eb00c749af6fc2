/*
 * Opens each screen that carries the banner and compares rectangles in world space. Every test
 * brings its screen up by taps or by playing a level out, then hands it to AssertBannerClearOf,
 * which first requires the banner to be showing. Without that, a screen with no banner would pass
 * for the wrong reason.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Wherever the banner shows, it covers no part of the panel and none of the controls of the screen it shows on.</summary>
public class BannerPlacementTests
{
    /// <summary>
    /// The panel path is looked up from the screen's own transform, so it is relative to that
    /// screen.
    /// </summary>
    static void AssertBannerClearOf(KitchenPlay h, string screen, string panel) =>
        AssertBannerClearOf(h.Engine, h.Object(screen), h.Object(screen).Transform.Find(panel).GameObject);

    /// <summary>
    /// A null panel skips the panel check and leaves the controls, as for the main menu itself,
    /// which has no dialog.
    /// </summary>
    static void AssertBannerClearOf(Engine engine, GameObject screen, GameObject panel)
    {
        Assert.True(LocalAdNetwork.Agent.BannerShowing, $"the banner shows over {screen.Name}");
        var banner = AdNetworkTests.View(engine, "Banner").Transform.WorldRect;
        if (panel != null) Assert.False(panel.Transform.WorldRect.Overlaps(banner), $"the banner covers the bottom of {panel.Name}");
        // Only buttons that can be pressed now count; a disabled or hidden one may lie under the
        // banner. The list must not be empty, or the loop would check nothing.
        var controls = screen.GetComponentsInChildren<Button>()
            .Where(b => b.IsActiveAndEnabled && b.Interactable).ToList();
        Assert.NotEmpty(controls);
        foreach (var control in controls)
            Assert.False(control.Transform.WorldRect.Overlaps(banner), $"the banner covers {control.Name} of {screen.Name}");
    }

    /// <summary>
    /// The first row has no opener and checks the bare menu; the others tap a button first and
    /// check what it opens.
    /// </summary>
    [Theory]
    [InlineData(null, "Canvas", null)]
    [InlineData("Canvas/Restaurants", "Canvas/Restaurant Chooser", "Canvas/Restaurant Chooser/Restaurant Chooser Panel")]
    [InlineData("Canvas/Settings Button", "Canvas/Settings/Settings Dialogue", "Canvas/Settings/Settings Dialogue")]
    [InlineData("Canvas/Quit Button", "Canvas/Quit", "Canvas/Quit/Quit Panel")]
    public void Main_menu_and_its_pop_ups(string opener, string screen, string panel)
    {
        using var scene = MenuScene.Returning();
        scene.Engine.Advance(3f);
        if (opener != null) scene.Tap(opener);
        scene.Engine.Advance(0.5f);
        AssertBannerClearOf(scene.Engine, scene.Find(screen), panel == null ? null : scene.Find(panel));
    }

    /// <summary>
    /// The finished levels go up in steps of 15 so that the world named in the row can be tapped: 0
    /// for the first, 15 for the second, 30 for the third.
    /// </summary>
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
        AssertBannerClearOf(h, "Worlds", "Panel");
    }

    [Fact]
    public void Pause_dialog()
    {
        using var h = AdNetworkTests.Kitchen();
        LevelStart.Play(h.Engine, 0);
        h.Engine.Advance(2f);
        h.Engine.Pointer.Tap(h.Object("Pause Button"));
        AssertBannerClearOf(h, "Pause Overlay", "Pause Dialogue");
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
        // The level lasts one minute, so 64 seconds run past its end, while 5 are enough once the
        // only customer is served.
        h.Engine.Advance(customers == 1 ? 5f : 64f);
        Assert.True(h.Object(popUp).ActiveInHierarchy);
        AssertBannerClearOf(h, popUp, popUp + " Popup");
    }

    [Fact]
    public void Steak_house_results()
    {
        using var h = new SteakHousePlay();
        h.Engine.Advance(2f);
        h.PlayLevel(customers: 2, minutes: 1, orderRange: 1);
        h.Engine.Advance(70f);
        // Either result will do, since the test is about placement. The name pattern is matched as
        // a whole before the active check, so a hidden pop-up of either name is passed over.
        var results = h.Engine.AllObjects().First(o => o.Name is "Level Fail" or "Level Complete" && o.ActiveInHierarchy);
        AssertBannerClearOf(h.Engine, results, results.Transform.Find(results.Name + " Popup").GameObject);
    }
}
