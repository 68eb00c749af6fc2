/*
 * Checks that the child-index constants used by the steak house's components agree with the
 * hierarchy its builders produce. Each row of Components names a component type, the object
 * carrying it and some parts, each part being an expected name followed by a path of child
 * indexes. The theory passes the rows one at a time to the shared BuiltSteakHouse fixture, whose
 * AssertParts does the comparing. Inserting or reordering children in a builder, or changing a
 * constant alone, should therefore show up here.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak house's components find their parts by child index where its builders put them.</summary>
public class SteakHouseSceneContractTests(SteakHouseSceneContractTests.BuiltSteakHouse steakHouse)
    : IClassFixture<SteakHouseSceneContractTests.BuiltSteakHouse>
{
    /// <summary>
    /// xUnit creates one fixture for the whole class and hands it to the constructor, so the rows
    /// share a single built scene and a test must not alter it.
    /// </summary>
    public sealed class BuiltSteakHouse() : BuiltScene(SizzleGame.SteakHouseScene);

    /// <summary>
    /// Paths run from the outside in: Coin Total is child CoinTextChild of child BarChild of Coins.
    /// Where a constant gives the start or the size of a run, the row works out the last member, so
    /// Star 3 is FirstStarChild + 2 and Espetada Order Icon 5 sits at EspetadaPlaces - 1, counting
    /// from zero. Rows of one type use different objects, such as Order 1, 2 and 3, to sample more
    /// than one built copy.
    /// </summary>
    public static TheoryData<ComponentParts> Components => new()
    {
        new(typeof(Order), "Order 1", [new("Bubble", Order.BubbleChild), new("Patience Bar", Order.BubbleChild, Order.PatienceBarChild)]),
        new(typeof(Order), "Order 2", [new("Plate Order", Order.PlateGroupChild)]),
        new(typeof(Order), "Order 3", [
            new("Espetada Order", Order.EspetadaGroupChild), new("Espetada Order Icon 5", Order.EspetadaGroupChild, SteakMenu.EspetadaPlaces - 1)]),
        new(typeof(Coins), "Coins", [
            new("Earnings Bar", CoinDisplay.BarChild), new("Coin Total", CoinDisplay.BarChild, CoinDisplay.CoinTextChild),
            new("Star 3", CoinDisplay.BarChild, CoinDisplay.FirstStarChild + 2)]),
        new(typeof(Clock), "Clock", [new("Minutes", Clock.MinutesChild), new("Seconds", Clock.SecondsChild)]),
        new(typeof(CustomersCount), "Customers", [
            new("Face", CustomerCounter.FaceChild), new("Served", CustomersCount.ServedChild), new("Total", CustomersCount.TotalChild)]),
        new(typeof(Score), "Score", [new("Score Value", Score.ScoreChild)]),
        new(typeof(GameOver), "Level Complete Popup", [
            new("Coins", ResultsScreen.CoinsRowChild),
            new("Served Count", ResultsScreen.DetailsChild, ResultsScreen.ServedChild, ResultsScreen.ServedCountChild),
            new("Score Count", ResultsScreen.DetailsChild, ResultsScreen.ScoreChild, 0)]),
        new(typeof(GameOver), "Level Fail Popup", [
            new("Minutes", ResultsScreen.DetailsChild, GameOver.TimeChild, GameOver.MinutesChild),
            new("Seconds", ResultsScreen.DetailsChild, GameOver.TimeChild, GameOver.SecondsChild)]),
        new(typeof(Level), "Level 1", [new("Number", Level.NumberText), new("Star 1", Level.FirstStar), new("Lock", Level.Lock)]),
        new(typeof(Level), "Level 20", [new("Star 3", Level.FirstStar + 2)]),
        new(typeof(Grill), "Vegetable Grill 1", [new("Cooking Smoke", Grill.EffectsChild, Grill.CookingSmokeTemplate)]),
        new(typeof(Grill), "Steak Grill 2", [new("Burning Smoke", Grill.EffectsChild, Grill.BurningSmokeTemplate)]),
        new(typeof(Grill), "Steak Grill 3", [new("Flames", Grill.EffectsChild, Grill.CookingEffect)]),
        new(typeof(Grill), "Espetada Grill 1", [new("Sign", Grill.EffectsChild, Grill.SignTemplate)]),
        new(typeof(PlatePlacement), "Tray 1", [new("Highlight", TriggerScript.HighlightChild)]),
        new(typeof(PlatePlacement), "Tray 3", [new("Plate Spot", PlatePlacement.PlateSpotChild)]),
        new(typeof(Bowl), "Rice Bowl", [new("Lid", -1, Bowl.LidChild)]),
        new(typeof(ColdDrink), "Spout 1", [new("Stream", DrinkDispenser.StreamChild)]),
        new(typeof(ColdDrink), "Spout 2", [new("Drink", DrinkDispenser.ContentChild)]),
        new(typeof(Trash), "Trash", [new("Fee Sign", Trash.FeeSignChild)]),
    };

    [Theory]
    [MemberData(nameof(Components))]
    public void A_component_finds_its_parts_where_the_builder_put_them(ComponentParts component) => steakHouse.AssertParts(component);
}
