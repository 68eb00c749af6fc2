using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class MiscTests
{
    // A backdrop holding a dialog that carries the component; the dialog has three parts.
    static (GameObject backdrop, MISC misc) Dialog(Engine engine)
    {
        GameObject backdrop = null;
        MISC misc = null;
        engine.Build(() =>
        {
            backdrop = new GameObject("Backdrop");
            var dialog = new GameObject("Dialog", backdrop.Transform);
            for (var i = 0; i < 3; i++) new GameObject($"Part {i}", dialog.Transform).SetActive(i == 0);
            misc = dialog.AddComponent<MISC>();
        });
        return (backdrop, misc);
    }

    [Fact]
    public void Hiding_steps_switch_off_the_backdrop_or_the_dialog()
    {
        using var engine = new Engine();
        var (backdrop, misc) = Dialog(engine);
        misc.doOffBlackImage();
        Assert.False(backdrop.ActiveSelf);
        Assert.True(misc.GameObject.ActiveSelf);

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
        using var engine = new Engine();
        var (backdrop, misc) = Dialog(engine);
        misc.doOffBlackImageOfPurchaseDialogue();
        Assert.False(backdrop.ActiveSelf);
        Assert.Equal(new[] { true, true, true }, Enumerable.Range(0, 3).Select(i => misc.Transform.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void Pause_step_stops_the_game_clock()
    {
        using var engine = new Engine();
        var (_, misc) = Dialog(engine);
        misc.pauseGame();
        Assert.Equal(0f, Time.timeScale);
    }
}
