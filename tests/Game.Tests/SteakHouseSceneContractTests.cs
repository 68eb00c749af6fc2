using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak house's components find their parts by child index where its builders put them.</summary>
public class SteakHouseSceneContractTests : IClassFixture<SteakHouseSceneContractTests.BuiltSteakHouse>
{
    public sealed class BuiltSteakHouse() : BuiltScene(SizzleGame.SteakHouseScene);

    readonly BuiltSteakHouse steakHouse;

    public SteakHouseSceneContractTests(BuiltSteakHouse steakHouse) => this.steakHouse = steakHouse;

    [Theory]
    [InlineData(typeof(Order), "Order 1", "Bubble", Order.BubbleChild)]
    [InlineData(typeof(Order), "Order 1", "Patience Bar", Order.BubbleChild, Order.PatienceBarChild)]
    [InlineData(typeof(Order), "Order 2", "Plate Order", Order.PlateGroupChild)]
    [InlineData(typeof(Order), "Order 3", "Espetada Order", Order.EspetadaGroupChild)]
    [InlineData(typeof(Order), "Order 3", "Espetada Order Icon 5", Order.EspetadaGroupChild, Order.EspetadaPlaces - 1)]
    [InlineData(typeof(Coins), "Coins", "Earnings Bar", CoinDisplay.BarChild)]
    [InlineData(typeof(Coins), "Coins", "Coin Total", CoinDisplay.BarChild, CoinDisplay.CoinTextChild)]
    [InlineData(typeof(Coins), "Coins", "Star 3", CoinDisplay.BarChild, CoinDisplay.FirstStarChild + 2)]
    [InlineData(typeof(Clock), "Clock", "Minutes", Clock.MinutesChild)]
    [InlineData(typeof(Clock), "Clock", "Seconds", Clock.SecondsChild)]
    [InlineData(typeof(CustomersCount), "Customers", "Face", CustomerCounter.FaceChild)]
    [InlineData(typeof(CustomersCount), "Customers", "Served", CustomersCount.ServedChild)]
    [InlineData(typeof(CustomersCount), "Customers", "Total", CustomersCount.TotalChild)]
    [InlineData(typeof(Score), "Score", "Score Value", Score.ScoreChild)]
    [InlineData(typeof(GameOver), "Level Complete Popup", "Coins", ResultsScreen.CoinsRowChild)]
    [InlineData(typeof(GameOver), "Level Fail Popup", "Minutes", ResultsScreen.DetailsChild, GameOver.TimeChild, GameOver.MinutesChild)]
    [InlineData(typeof(GameOver), "Level Fail Popup", "Seconds", ResultsScreen.DetailsChild, GameOver.TimeChild, GameOver.SecondsChild)]
    [InlineData(typeof(GameOver), "Level Complete Popup", "Served Count", ResultsScreen.DetailsChild, ResultsScreen.ServedChild, ResultsScreen.ServedCountChild)]
    [InlineData(typeof(GameOver), "Level Complete Popup", "Score Count", ResultsScreen.DetailsChild, ResultsScreen.ScoreChild, 0)]
    [InlineData(typeof(Level), "Level 1", "Number", Level.NumberText)]
    [InlineData(typeof(Level), "Level 1", "Star 1", Level.FirstStar)]
    [InlineData(typeof(Level), "Level 20", "Star 3", Level.FirstStar + 2)]
    [InlineData(typeof(Level), "Level 1", "Lock", Level.Lock)]
    [InlineData(typeof(Grill), "Vegetable Grill 1", "Cooking Smoke", Grill.EffectsChild, Grill.CookingSmokeTemplate)]
    [InlineData(typeof(Grill), "Steak Grill 2", "Burning Smoke", Grill.EffectsChild, Grill.BurningSmokeTemplate)]
    [InlineData(typeof(Grill), "Espetada Grill 1", "Sign", Grill.EffectsChild, Grill.SignTemplate)]
    [InlineData(typeof(Grill), "Steak Grill 3", "Flames", Grill.EffectsChild, Grill.CookingEffect)]
    [InlineData(typeof(PlatePlacement), "Tray 1", "Highlight", TriggerScript.HighlightChild)]
    [InlineData(typeof(PlatePlacement), "Tray 3", "Plate Spot", PlatePlacement.PlateSpotChild)]
    [InlineData(typeof(Bowl), "Rice Bowl", "Lid", -1, Bowl.LidChild)]
    [InlineData(typeof(ColdDrink), "Spout 1", "Stream", DrinkDispenser.StreamChild)]
    [InlineData(typeof(ColdDrink), "Spout 2", "Drink", DrinkDispenser.ContentChild)]
    [InlineData(typeof(Trash), "Trash", "Fee Sign", Trash.FeeSignChild)]
    public void A_component_finds_its_part_where_the_builder_put_it(Type component, string owner, string expected, params int[] path)
    {
        Assert.Equal(expected, steakHouse.PartOf(component, owner, path).Name);
    }
}
