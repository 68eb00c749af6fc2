/*
 * Tries the small dialog steps of MISC on a hand-built tree of a backdrop, a dialog and three
 * parts. The constructor builds the tree on a fresh engine, and each test calls steps directly and
 * reads the active flags or the game clock.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public sealed class MiscTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees objects another has switched
    /// off.
    /// </summary>
    readonly Engine engine = new();
    GameObject backdrop;
    MISC misc;

    // A backdrop holding a dialog that carries the component; the dialog has three parts.
    public MiscTests() => engine.Build(() =>
    {
        backdrop = new GameObject("Backdrop");
        var dialog = new GameObject("Dialog", backdrop.Transform);
        // Only part 0 starts active, so the purchase step has to switch on parts 1 and 2 itself.
        for (var i = 0; i < 3; i++) new GameObject($"Part {i}", dialog.Transform).SetActive(i == 0);
        misc = dialog.AddComponent<MISC>();
    });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Hiding_steps_switch_off_the_backdrop_or_the_dialog()
    {
        misc.doOffBlackImage();
        Assert.False(backdrop.ActiveSelf);
        Assert.True(misc.GameObject.ActiveSelf);

        // Brings the backdrop back so that the last check can show that hiding the dialog leaves
        // it alone.
        backdrop.SetActive(true);
        misc.hidITeself();
        Assert.False(misc.GameObject.ActiveSelf);
        misc.GameObject.SetActive(true);
        misc.doOffTrashTextImage();
        Assert.False(misc.GameObject.ActiveSelf);
        Assert.True(backdrop.ActiveSelf);
    }

    [Fact]
    public void Purchase_dialog_step_hides_the_backdrop_and_readies_parts_one_and_two()
    {
        misc.doOffBlackImageOfPurchaseDialogue();
        Assert.False(backdrop.ActiveSelf);
        Assert.Equal(new[] { true, true, true }, Enumerable.Range(0, 3).Select(i => misc.Transform.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void Pause_step_stops_the_game_clock()
    {
        misc.pauseGame();
        Assert.Equal(0f, Time.timeScale);
    }
}
