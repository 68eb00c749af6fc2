using SizzleShift.TestSupport;
using Xunit.Abstractions;
using static SizzleShift.TestSupport.UpgradeMenuPages;

namespace SizzleShift.Game.Tests;

/// <summary>
/// Every achievement earned by a scripted play through the pointer, and just missed by one that comes
/// close: the saved records are set a little short of the goal, then a level is played in the real scene.
/// </summary>
public class AchievementPlayTests(ITestOutputHelper output)
{
    /// <summary>A play: the restaurant, the level and how the player goes about it.</summary>
    public enum Play
    {
        FastFood,           // the scripted player serves everyone
        FastFoodThreeOnly,  // it serves three customers, then waits the level out
        FastFoodOneOnly,    // it serves the first customer and lets the others go: nothing cooks after her
        FastFoodBurnsOne,   // a sausage nobody waits for is left on the grill until it burns; everyone is served
        FastFoodShopping,   // it buys what it can afford first
        FastFoodIdle,       // it serves nobody
        PowerUpsAll,        // all three power-ups pressed, then the level played
        PowerUpsTwo,        // two of them
        UpgradeBurger,      // the burger upgrade raised one level from the menu, then the level played
        SteakHouse,
        SteakHouseIdle,
    }

    public static TheoryData<string, Play, int, string, bool> Plays => new()
    {
        { "first_customer", Play.FastFood, 0, "", true },
        { "first_customer", Play.FastFoodIdle, 0, "", false },
        { "regulars", Play.FastFood, 0, "Stat_customers_served_sh=97", true },
        { "regulars", Play.FastFood, 0, "Stat_customers_served_sh=92", false },
        { "crowd_pleaser", Play.FastFood, 0, "Stat_customers_served_ff=996", true },
        { "crowd_pleaser", Play.FastFood, 0, "Stat_customers_served_ff=990", false },
        { "three_stars", Play.FastFood, 0, "", true },
        { "three_stars", Play.FastFoodThreeOnly, 0, "", false },
        { "star_chef", Play.FastFood, 0, Stars(1, 9), true },
        { "star_chef", Play.FastFood, 0, Stars(1, 8), false },
        { "world_1_stars", Play.FastFood, 0, Stars(1, 14), true },
        { "world_1_stars", Play.FastFood, 0, Stars(1, 13), false },
        { "world_2_stars", Play.FastFood, 15, Stars(16, 14) + ";CurrentLevelFF=15", true },
        { "world_2_stars", Play.FastFood, 15, Stars(17, 13) + ";CurrentLevelFF=15", false },
        { "world_3_stars", Play.FastFood, 30, Stars(31, 19) + ";CurrentLevelFF=30", true },
        { "world_3_stars", Play.FastFoodThreeOnly, 30, Stars(31, 19) + ";CurrentLevelFF=30", false },
        { "spotless", Play.FastFood, 0, "", true },
        { "spotless", Play.FastFoodOneOnly, 0, "", false },
        { "spotless", Play.FastFoodBurnsOne, 0, "", false },
        { "rush_hour", Play.FastFood, 19, Equipped() + ";CurrentLevelFF=19", true },
        { "rush_hour", Play.FastFood, 9, "CurrentLevelFF=9", false },
        { "fully_equipped", Play.FastFoodShopping, 19, Bought(8) + ";PlateUpgrade=3;CurrentLevelFF=19;TotalCoinsFF=200", true },
        { "fully_equipped", Play.FastFoodShopping, 19, Bought(7) + ";PlateUpgrade=3;CurrentLevelFF=19;TotalCoinsFF=60", false },
        { "top_of_the_line", Play.UpgradeBurger, 0, "BurgerUpgrade=2;TotalCoinsFF=2000", true },
        { "top_of_the_line", Play.UpgradeBurger, 0, "BurgerUpgrade=1;TotalCoinsFF=2000", false },
        { "power_player", Play.PowerUpsAll, 0, "TotalCoinsFF=1000", true },
        { "power_player", Play.PowerUpsTwo, 0, "TotalCoinsFF=1000", false },
        { "first_steak", Play.SteakHouse, 0, "", true },
        { "first_steak", Play.SteakHouseIdle, 0, "", false },
        { "skewer_supper", Play.SteakHouse, 3, "CurrentLevel=3", true },
        { "skewer_supper", Play.SteakHouse, 2, "CurrentLevel=2", false },
        { "steak_master", Play.SteakHouse, 19, "CurrentLevel=19", true },
        { "steak_master", Play.SteakHouse, 18, "CurrentLevel=18", false },
        { "big_earner", Play.FastFood, 0, "Stat_coins_earned_sh=960", true },
        { "big_earner", Play.FastFood, 0, "Stat_coins_earned_sh=900", false },
        { "coin_tycoon", Play.FastFood, 0, "Stat_coins_earned_ff=9960", true },
        { "coin_tycoon", Play.FastFood, 0, "Stat_coins_earned_ff=9900", false },
        { "burger_flipper", Play.FastFood, 0, "Stat_orders_burger_ff=48", true },
        { "burger_flipper", Play.FastFood, 0, "Stat_orders_burger_ff=46", false },
        { "hot_dog_hero", Play.FastFood, 0, "Stat_orders_hotdog_ff=48", true },
        { "hot_dog_hero", Play.FastFood, 0, "Stat_orders_hotdog_ff=46", false },
        { "fry_cook", Play.FastFood, 9, "CurrentLevelFF=9;Stat_orders_fries_ff=99", true },
        { "fry_cook", Play.FastFood, 0, "Stat_orders_fries_ff=99", false },
        { "sweet_tooth", Play.FastFood, 0, "Stat_orders_cake_ff=9", true },
        { "sweet_tooth", Play.FastFood, 0, "Stat_orders_cake_ff=8", false },
        { "on_a_roll", Play.FastFood, 9, "CurrentLevelFF=9", true },
        { "on_a_roll", Play.FastFood, 8, "CurrentLevelFF=8", false },
        { "fast_food_legend", Play.FastFood, 49, "CurrentLevelFF=49", true },
        { "fast_food_legend", Play.FastFood, 48, "CurrentLevelFF=48", false },
    };

    /// <summary>Three stars as the best of <paramref name="count"/> fast-food levels from <paramref name="first"/> (from 0).</summary>
    static string Stars(int first, int count) => string.Join(";", Enumerable.Range(first, count).Select(l => $"BestStarsFF_{l}=3"));

    /// <summary>A kitchen with every unlockable bought and every upgrade at its top: four customers can be served at once.</summary>
    static string Equipped() => Bought(UnlockListNames().Count()) + ";" + string.Join(";", UpgradeTableFF.Keys.Values.Select(k => k + "=3"));

    /// <summary>The first <paramref name="count"/> unlockables of the list bought.</summary>
    static string Bought(int count) => string.Join(";", UnlockListNames().Take(count).Select(n => n + UnlockThingsFF.PurchasedSuffix + "=1"));

    static IEnumerable<string> UnlockListNames() =>
        UnlockListFF.Parse(File.ReadAllText(Path.Combine(ContentLocator.Find(), UnlockListFF.ResourceName + ".json"))).Unlockables.Select(u => u.Name);

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_scripted_play_earns_it_and_one_that_comes_close_does_not(string id, Play play, int level, string saved, bool earns)
    {
        using var engine = Restaurant(play, seed: 11, saved);
        var achievement = AchievementList.Current.Achievements.Single(a => a.Id == id);
        var before = Measures.Value(achievement.Event);
        var result = Player(engine, play).PlayLevel(level);
        var after = Measures.Value(achievement.Event);
        output.WriteLine($"{result}: {achievement.Event} {before} -> {after} of {achievement.Threshold}");

        Assert.True(after > before || !earns, "the play moves the measure on");
        Assert.Equal(earns, Records.EarnedOn(id) != null);
        if (!earns) Assert.InRange(after, 0, achievement.Threshold - 1);
        // Earned today, at the play.
        if (earns) Assert.Equal(Records.Today, Records.EarnedOn(id));
        else if (play == Play.FastFoodOneOnly) Assert.True(result.Completed, "a completed level, only with customers lost");
        else if (play == Play.FastFoodBurnsOne) Assert.True(result.Completed && result.Served == result.Customers, "everyone served, only something burnt");
    }

    static Engine Restaurant(Play play, int seed, string saved)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        // Not a first start, which would set the coins to nothing.
        engine.Prefs.SetInt("isItStartOfGame", 1);
        foreach (var pair in saved.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = (pair[..pair.LastIndexOf('=')], pair[(pair.LastIndexOf('=') + 1)..]);
            engine.Prefs.SetInt(key, int.Parse(value));
        }
        engine.LoadScene(play is Play.SteakHouse or Play.SteakHouseIdle ? SizzleGame.SteakHouseScene : SizzleGame.KitchenScene);
        engine.Step();
        return engine;
    }

    static ScriptedPlayerBase Player(Engine engine, Play play) => play switch
    {
        Play.FastFood => new ScriptedPlayer(engine),
        Play.FastFoodThreeOnly => new ScriptedPlayer(engine) { ServesAtMost = 3 },
        Play.FastFoodOneOnly => new ScriptedPlayer(engine) { ServesAtMost = 1 },
        Play.FastFoodBurnsOne => new ScriptedPlayer(engine) { BeforePlay = () => BurnASausage(engine) },
        Play.FastFoodShopping => new ScriptedPlayer(engine) { Shops = true },
        Play.FastFoodIdle => new ScriptedPlayer(engine) { ServesAtMost = 0 },
        Play.PowerUpsAll => new ScriptedPlayer(engine) { BeforePlay = () => PressPowerUps(engine, "Auto Trash", "Clock Stop", "Extra Minute") },
        Play.PowerUpsTwo => new ScriptedPlayer(engine) { BeforePlay = () => PressPowerUps(engine, "Auto Trash", "Extra Minute") },
        Play.UpgradeBurger => new ScriptedPlayer(engine) { BeforePlay = () => Upgrade(engine, "Burger") },
        Play.SteakHouse => new SteakScriptedPlayer(engine),
        _ => new SteakScriptedPlayer(engine) { ServesAtMost = 0 },
    };

    // Power-ups help only while customers are served: the first one is waited for.
    static void PressPowerUps(Engine engine, params string[] names)
    {
        engine.Advance(6f);
        foreach (var name in names) engine.Pointer.Tap(engine.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy));
    }

    // Before the first customer comes: cooked, then burnt, on the grill next to the one the player uses.
    static void BurnASausage(Engine engine)
    {
        engine.Advance(1f); // the target screen's pop-down
        engine.Pointer.Tap(engine.AllObjects().First(o => o.Name == "Sausage Supply" && o.ActiveInHierarchy));
        engine.Advance(Constants.cookingfTimeOfSteak + Constants.pickTimeOfSteak + 0.5f);
    }

    static void Upgrade(Engine engine, string entry)
    {
        engine.Advance(1.2f); // the target screen's pop-down, before the menu's button takes a press
        var gm = engine.FindObjectOfType<FFGameManager>();
        engine.Pointer.Tap(gm.uiManagerFF.Transform.FindChild("Upgrade Button").GameObject);
        engine.Advance(0.5f);
        var menu = engine.FindObjectOfType<UpGradeManager>(includeInactive: true);
        engine.Pointer.Tap(menu.Transform.Find($"Panel/{Page(entry)} Tab").GameObject);
        engine.Pointer.Tap(Card(menu, entry).FindChild("Upgrade").GameObject);
        engine.Pointer.Tap(menu.Transform.Find("Panel/Close").GameObject);
        engine.Step();
    }

    [Fact]
    public void Every_achievement_has_a_play_that_earns_it_and_one_that_does_not()
    {
        using var engine = SizzleGame.CreateHeadless(new EngineOptions());
        var rows = Plays.Select(r => ((string)r[0], (bool)r[4])).ToHashSet();
        foreach (var a in AchievementList.Load().Achievements)
        {
            Assert.Contains((a.Id, true), rows);
            Assert.Contains((a.Id, false), rows);
        }
    }
}
