/*
 * Loads a restaurant's scene with a saved newest-level number and compares its level buttons with
 * the number of levels expected to be open. Selection bundles what differs between the two
 * restaurants, so one theory body serves both. The test walks the button list by index and checks
 * the click state, number text, lock picture and played flag together.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Both restaurants' level buttons as the saved progress leaves them.</summary>
public class LevelButtonTests
{
    public enum Restaurant { FastFood, SteakHouse }

    /// <summary>Where a restaurant keeps its progress and how its buttons are laid out.</summary>
    sealed record Selection(int Scene, string NewestKey, int LevelCount, int NumberChild, int LockChild)
    {
        public static Selection Of(Restaurant restaurant) => restaurant == Restaurant.FastFood
            ? new(SizzleGame.KitchenScene, Constants.currentLevelFF, LevelSettingsFF.LevelCount, LevelFF.NumberChild, LevelFF.LockChild)
            : new(SizzleGame.SteakHouseScene, Constants.currentLevel, LevelSettings.LevelCount, Level.NumberText, Level.Lock);

        public Engine Load(int newest) => Arrange.Loaded(Scene, (NewestKey, newest));
    }

    static List<GameObject> Buttons(Engine engine) => engine.FindObjectOfType<LevelSelection>().levels;

    /// <summary>
    /// The saved number is the zero-based index of the newest level, so 3 opens indexes 0 to 3,
    /// four buttons. At the level count (50 or 20) all are open, and one above it none is.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.FastFood, 0, 1)]
    [InlineData(Restaurant.FastFood, 3, 4)]
    [InlineData(Restaurant.FastFood, 50, 50)]
    [InlineData(Restaurant.FastFood, 51, 0)]
    [InlineData(Restaurant.SteakHouse, 0, 1)]
    [InlineData(Restaurant.SteakHouse, 5, 6)]
    [InlineData(Restaurant.SteakHouse, 20, 20)]
    [InlineData(Restaurant.SteakHouse, 21, 0)]
    public void Saved_progress_opens_the_levels_up_to_the_newest(Restaurant restaurant, int currentLevel, int expectedOpen)
    {
        var selection = Selection.Of(restaurant);
        using var engine = selection.Load(currentLevel);
        var buttons = Buttons(engine);
        Assert.Equal(selection.LevelCount, buttons.Count);
        for (var i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            var open = i < expectedOpen;
            Assert.Equal(open, button.GetComponent<Button>().Enabled);
            Assert.Equal(open ? (i + 1).ToString() : "", button.Transform.GetChild(selection.NumberChild).GetComponent<Text>().Value);
            Assert.Equal(!open, button.Transform.GetChild(selection.LockChild).GameObject.ActiveSelf);
            // With 3 saved, indexes 0 to 2 are played while index 3 is open but unplayed. With 51
            // saved, closed buttons must stay unplayed although their indexes lie below 51.
            Assert.Equal(open && (i < currentLevel), button.GetComponent<LevelButton>().levelIsPlayed);
        }
    }
}
