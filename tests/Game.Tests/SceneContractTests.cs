using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// Components reach parts of their object by child index; the builders make those children in order.
/// Each row names an object, the child path its component reads and the child that must be there, so a
/// reordered builder fails here rather than as a station that lights the wrong picture.
/// </summary>
public class SceneContractTests : IClassFixture<SceneContractTests.BuiltKitchen>
{
    public sealed class BuiltKitchen() : BuiltScene(SizzleGame.KitchenScene);

    readonly BuiltKitchen kitchen;

    public SceneContractTests(BuiltKitchen kitchen) => this.kitchen = kitchen;

    [Theory]
    [InlineData(typeof(GrillFF), "Grill 1", "Heat Indicator", GrillFF.HeatIndicatorChild)]
    [InlineData(typeof(GrillFF), "Grill 1", "First Cook Hint", GrillFF.FirstCookHintChild)]
    [InlineData(typeof(GrillFF), "Grill 3", "Lock", GrillFF.FirstCookHintChild)]
    [InlineData(typeof(GrillFF), "Grill 1", "Smoke", GrillFF.SmokeTemplateChild)]
    [InlineData(typeof(GrillFF), "Grill 2", "Burnt Smoke", GrillFF.BurnSmokeTemplateChild)]
    [InlineData(typeof(OrderFF), "Order 1", "Bubble", OrderFF.BubbleChild)]
    [InlineData(typeof(OrderFF), "Order 1", "Patience Bar", OrderFF.BubbleChild, OrderFF.PatienceBarChild)]
    [InlineData(typeof(OrderFF), "Order 1", "Cake", OrderFF.BubbleChild, OrderFF.CakeIconChild)]
    [InlineData(typeof(OrderFF), "Order 4", "Burger", OrderFF.BurgerChild)]
    [InlineData(typeof(OrderFF), "Order 4", "Hot Dog", OrderFF.HotDogChild)]
    [InlineData(typeof(OrderFF), "Order 4", "Fries", OrderFF.FriesChild)]
    [InlineData(typeof(OrderFF), "Order 4", "Drink", OrderFF.DrinkChild)]
    [InlineData(typeof(CoinsFF), "Coins", "Earnings Bar", CoinDisplay.BarChild)]
    [InlineData(typeof(CoinsFF), "Coins", "Coin Total", CoinDisplay.BarChild, CoinDisplay.CoinTextChild)]
    [InlineData(typeof(CoinsFF), "Coins", "Star 1", CoinDisplay.BarChild, CoinDisplay.FirstStarChild)]
    [InlineData(typeof(CoinsFF), "Coins", "Star 3", CoinDisplay.BarChild, CoinDisplay.FirstStarChild + 2)]
    [InlineData(typeof(CoinsFF), "Coins", "Coin", CoinsFF.CoinIconChild)]
    [InlineData(typeof(ClockFF), "Clock", "Minutes", ClockFF.MinutesChild)]
    [InlineData(typeof(ClockFF), "Clock", "Seconds", ClockFF.SecondsChild)]
    [InlineData(typeof(CustomersCountFF), "Customers", "Face", CustomerCounter.FaceChild)]
    [InlineData(typeof(CustomersCountFF), "Customers", "Served", CustomersCountFF.ServedChild)]
    [InlineData(typeof(CustomersCountFF), "Customers", "Total", CustomersCountFF.TotalChild)]
    [InlineData(typeof(ScoreFF), "Score", "Score Value", ScoreFF.ScoreChild)]
    [InlineData(typeof(GameOverFF), "Level Complete Popup", "Star 1", 0)]
    [InlineData(typeof(GameOverFF), "Level Complete Popup", "Coins", ResultsScreen.CoinsRowChild)]
    [InlineData(typeof(GameOverFF), "Level Fail Popup", "Coins", ResultsScreen.CoinsRowChild)]
    [InlineData(typeof(GameOverFF), "Level Complete Popup", "Served Count", ResultsScreen.DetailsChild, ResultsScreen.ServedChild, ResultsScreen.ServedCountChild)]
    [InlineData(typeof(GameOverFF), "Level Complete Popup", "Total Count", ResultsScreen.DetailsChild, ResultsScreen.ServedChild, ResultsScreen.TotalCountChild)]
    [InlineData(typeof(GameOverFF), "Level Complete Popup", "Score Count", ResultsScreen.DetailsChild, ResultsScreen.ScoreChild, 0)]
    [InlineData(typeof(FriesFF), "Fryer", "Basket", FriesFF.BasketChild)]
    [InlineData(typeof(FriesFF), "Fryer", "Cooked", FriesFF.BasketChild, 0)]
    [InlineData(typeof(FriesFF), "Fryer", "Idle Light", FriesFF.IdleLightChild)]
    [InlineData(typeof(FriesFF), "Fryer", "Cooking Light", FriesFF.CookingLightChild)]
    [InlineData(typeof(FriesFF), "Fryer", "Steam", FriesFF.SteamChild)]
    [InlineData(typeof(FriesFF), "Fryer", "Hint", FriesFF.HintChild)]
    [InlineData(typeof(FriesFF), "Fryer", "Hand", FriesFF.HintChild, TotrialFF.HintChild)]
    [InlineData(typeof(GuideController), "Guide", "Hand", GuideController.HandChild)]
    [InlineData(typeof(ColdDrinkFF), "Dispenser 2", "Stream", ColdDrinkFF.StreamChild)]
    [InlineData(typeof(ColdDrinkFF), "Dispenser 2", "Drink", ColdDrinkFF.ContentChild)]
    [InlineData(typeof(TrashFF), "Trash", "Lid", TrashFF.LidChild)]
    [InlineData(typeof(CakeController), ItemSpecificationsFF.CakePlateName, "Cake", CakeController.CakeChild)]
    [InlineData(typeof(LevelFF), "Level 1", "Star slots", LevelFF.StarSlotsChild)]
    [InlineData(typeof(LevelFF), "Level 1", "Number", LevelFF.NumberChild)]
    [InlineData(typeof(LevelFF), "Level 1", "Star 1", LevelFF.StarsChild)]
    [InlineData(typeof(LevelFF), "Level 1", "Lock", LevelFF.LockChild)]
    public void A_component_finds_its_part_where_the_builder_put_it(Type component, string owner, string expected, params int[] path)
    {
        Assert.Equal(expected, kitchen.PartOf(component, owner, path).Name);
    }

    [Theory]
    [InlineData("Table", "Fries Hint", TableManagerFF.FriesHintChild)]
    [InlineData("Patties", "Patties Hint", TappingOnItemFF.HolderHintChild)]
    [InlineData("Burger Buns", "Burger Buns Hint", TappingOnItemFF.HolderHintChild)]
    [InlineData("Hot Dog Buns", "Hot Dog Buns Hint", TotrialFF.HintChild)]
    [InlineData("Sausages", "Sausages Hint", TotrialFF.HintChild)]
    [InlineData("TargetScreen", "Level", LevelSelection.TargetLevelChild)]
    [InlineData("TargetScreen", "Value", LevelSelection.TargetFigureRowChild, LevelSelection.FigureValueChild)]
    [InlineData("TargetScreen", "Value", LevelSelection.TargetCustomersRowChild, LevelSelection.CustomersValueChild)]
    public void A_group_read_from_outside_keeps_its_part_in_place(string group, string expected, params int[] path)
    {
        var holder = kitchen.Engine.AllObjects().Single(o => o.Name == group);
        Assert.Equal(expected, BuiltScene.ChildAt(holder, path).Name);
    }
}
