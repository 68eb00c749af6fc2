using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// Components reach parts of their object by child index; the builders make those children in order.
/// Each row names an object, the component on it and the parts it reads, each by its name and child
/// path, so a reordered builder fails here rather than as a station that lights the wrong picture.
/// </summary>
public class SceneContractTests(SceneContractTests.BuiltKitchen kitchen) : IClassFixture<SceneContractTests.BuiltKitchen>
{
    public sealed class BuiltKitchen() : BuiltScene(SizzleGame.KitchenScene);

    public static TheoryData<ComponentParts> Components => new()
    {
        new(typeof(GrillFF), "Grill 1", [
            new("Heat Indicator", GrillFF.HeatIndicatorChild), new("First Cook Hint", GrillFF.FirstCookHintChild), new("Smoke", GrillFF.SmokeTemplateChild)]),
        new(typeof(GrillFF), "Grill 2", [new("Burnt Smoke", GrillFF.BurnSmokeTemplateChild)]),
        new(typeof(GrillFF), "Grill 3", [new("Lock", GrillFF.FirstCookHintChild)]),
        new(typeof(OrderFF), "Order 1", [
            new("Bubble", OrderFF.BubbleChild), new("Patience Bar", OrderFF.BubbleChild, OrderFF.PatienceBarChild), new("Cake", OrderFF.BubbleChild, OrderFF.CakeIconChild)]),
        new(typeof(OrderFF), "Order 4", [
            new("Burger", OrderFF.BurgerChild), new("Hot Dog", OrderFF.HotDogChild), new("Fries", OrderFF.FriesChild), new("Drink", OrderFF.DrinkChild)]),
        new(typeof(CoinsFF), "Coins", [
            new("Earnings Bar", CoinDisplay.BarChild), new("Coin Total", CoinDisplay.BarChild, CoinDisplay.CoinTextChild),
            new("Star 1", CoinDisplay.BarChild, CoinDisplay.FirstStarChild), new("Star 3", CoinDisplay.BarChild, CoinDisplay.FirstStarChild + 2),
            new("Coin", CoinsFF.CoinIconChild)]),
        new(typeof(ClockFF), "Clock", [new("Minutes", ClockFF.MinutesChild), new("Seconds", ClockFF.SecondsChild)]),
        new(typeof(CustomersCountFF), "Customers", [
            new("Face", CustomerCounter.FaceChild), new("Served", CustomersCountFF.ServedChild), new("Total", CustomersCountFF.TotalChild)]),
        new(typeof(ScoreFF), "Score", [new("Score Value", ScoreFF.ScoreChild)]),
        new(typeof(GameOverFF), "Level Complete Popup", [
            new("Star 1", 0), new("Coins", ResultsScreen.CoinsRowChild),
            new("Served Count", ResultsScreen.DetailsChild, ResultsScreen.ServedChild, ResultsScreen.ServedCountChild),
            new("Total Count", ResultsScreen.DetailsChild, ResultsScreen.ServedChild, ResultsScreen.TotalCountChild),
            new("Score Count", ResultsScreen.DetailsChild, ResultsScreen.ScoreChild, 0)]),
        new(typeof(GameOverFF), "Level Fail Popup", [new("Coins", ResultsScreen.CoinsRowChild)]),
        new(typeof(FriesFF), "Fryer", [
            new("Basket", FriesFF.BasketChild), new("Cooked", FriesFF.BasketChild, 0), new("Idle Light", FriesFF.IdleLightChild),
            new("Cooking Light", FriesFF.CookingLightChild), new("Steam", FriesFF.SteamChild), new("Hint", FriesFF.HintChild),
            new("Hand", FriesFF.HintChild, TotrialFF.HintChild)]),
        new(typeof(GuideController), "Guide", [new("Hand", GuideController.HandChild)]),
        new(typeof(ColdDrinkFF), "Dispenser 2", [new("Stream", ColdDrinkFF.StreamChild), new("Drink", ColdDrinkFF.ContentChild)]),
        new(typeof(TrashFF), "Trash", [new("Lid", TrashFF.LidChild)]),
        new(typeof(CakeController), ItemSpecificationsFF.CakePlateName, [new("Cake", CakeController.CakeChild)]),
        new(typeof(LevelFF), "Level 1", [
            new("Star slots", LevelFF.StarSlotsChild), new("Number", LevelFF.NumberChild), new("Star 1", LevelFF.StarsChild), new("Lock", LevelFF.LockChild)]),
    };

    [Theory]
    [MemberData(nameof(Components))]
    public void A_component_finds_its_parts_where_the_builder_put_them(ComponentParts component) => kitchen.AssertParts(component);

    [Theory]
    [InlineData("Table", "Fries Hint", TableManagerFF.FriesHintChild)]
    [InlineData("Patties", "Patties Hint", TappingOnItemFF.HolderHintChild)]
    [InlineData("Burger Buns", "Burger Buns Hint", TappingOnItemFF.HolderHintChild)]
    [InlineData("Hot Dog Buns", "Hot Dog Buns Hint", TotrialFF.HintChild)]
    [InlineData("Sausages", "Sausages Hint", TotrialFF.HintChild)]
    [InlineData("TargetScreen", "Level", LevelSelection.TargetLevelChild)]
    [InlineData("TargetScreen", "Value", LevelSelection.TargetFigureRowChild, LevelSelection.FigureValueChild)]
    [InlineData("TargetScreen", "Value", LevelSelection.TargetCustomersRowChild, LevelSelection.CustomersValueChild)]
    [InlineData("TargetScreen", "Star Needs", LevelSelection.TargetStarNeedsChild)]
    public void A_group_read_from_outside_keeps_its_part_in_place(string group, string expected, params int[] path)
    {
        var holder = kitchen.Engine.AllObjects().Single(o => o.Name == group);
        Assert.Equal(expected, BuiltScene.ChildAt(holder, path).Name);
    }
}
