/*
 * Opens the main menu on a fixed set of saved records and checks what the achievements and
 * statistics pages make of them. Menu seeds the records before the scene is used, and the expected
 * texts follow from those numbers, so a changed seed changes the assertions too. The pages are
 * worked by taps in two tests and by Tab and Enter in the last, and their texts are read by object
 * path.
 */
namespace SizzleShift.Game.Tests;

/// <summary>The main menu's achievements and statistics pages, read from the saved records and worked through the pointer.</summary>
public class RecordsPagesTests
{
    const string Achievements = "Canvas/Achievements/Achievements Panel", Statistics = "Canvas/Statistics/Statistics Panel";

    /// <summary>
    /// Keys ending in ff or sh belong to the fast food restaurant or the steak house. The
    /// statistics page shows the two apart, while an achievement may add them up.
    /// </summary>
    static MenuScene Menu() => MenuScene.Returning(p =>
    {
        p.SetInt("Ach_three_stars", 1);
        p.SetInt("AchDate_three_stars", 20_823); // 5 January 2027
        p.SetInt("Ach_big_earner", 1);
        // Dates are saved as days since 1 January 1970, so 20,000 is 4 October 2024. That is
        // earlier than the other one, which puts this achievement second on the page.
        p.SetInt("AchDate_big_earner", 20_000);
        p.SetInt("Ach_spotless", 3); // damaged: read as not earned
        p.SetInt("Stat_customers_served_ff", 37);
        p.SetInt("Stat_customers_served_sh", 3);
        p.SetInt("Stat_customers_lost_sh", 2);
        p.SetInt("Stat_coins_earned_ff", 1234);
        p.SetInt("Stat_play_seconds_ff", 3725);
        p.SetInt("Stat_play_seconds_sh", 95);
        p.SetInt("Stat_orders_espetada_sh", 4);
        // The number in the key is the level. Three stars on one level in each restaurant make one
        // three-star level for both.
        p.SetInt("BestStarsFF_0", 3);
        p.SetInt("BestStarsSH_4", 3);
    });

    /// <summary>
    /// Rows are numbered from 1 in the object names but from 0 in page.rows, so Row 3 here is
    /// page.rows[2].
    /// </summary>
    static Text Row(MenuScene scene, int row, string part) => scene.Find($"{Achievements}/Row {row}/{part}").GetComponent<Text>();

    [Fact]
    public void The_trophy_opens_the_earned_in_colour_with_their_day_first_then_the_rest_greyed_with_their_progress()
    {
        using var scene = Menu();
        scene.Tap("Canvas/Achievements Button");
        Assert.True(scene.Shown(Achievements));
        var page = scene.Find(Achievements).GetComponent<AchievementsPage>();
        var count = AchievementList.Current.Achievements.Count;

        // Two, not three, because the damaged value does not count.
        Assert.Equal($"2 / {count} earned", scene.Find($"{Achievements}/Total").GetComponent<Text>().Value);
        Assert.Equal("Three Stars", Row(scene, 1, "Title").Value);
        Assert.Equal("5 Jan 2027", Row(scene, 1, "Status").Value);
        Assert.Equal("Big Earner", Row(scene, 2, "Title").Value);
        Assert.Equal("4 Oct 2024", Row(scene, 2, "Status").Value);
        Assert.Equal(page.rows[0].earnedCard, page.rows[0].card.Sprite);
        // The first not earned: a single step says so, a count shows how far along it is.
        Assert.Equal("First Customer", Row(scene, 3, "Title").Value);
        Assert.Equal("Not yet", Row(scene, 3, "Status").Value);
        // Customers served in both restaurants, 37 + 3. The two lost are not counted.
        Assert.Equal("40 / 100", Row(scene, 4, "Status").Value);
        Assert.Equal(page.rows[3].lockedCard, page.rows[3].card.Sprite);
        Assert.Equal(AchievementRow.Greyed, page.rows[3].icon.Color);
        // Six rows to a page, rounded up: 12 achievements give 17 / 6 = 2 pages, and 13 give 18 /
        // 6 = 3.
        Assert.Equal($"1 / {(count + 5) / 6}", scene.Find($"{Achievements}/Page").GetComponent<Text>().Value);
        Assert.False(scene.Find($"{Achievements}/Previous").GetComponent<Button>().Interactable);
        Assert.Equal(AchievementRow.Greyed, scene.Find($"{Achievements}/Previous").GetComponent<Image>().Color);

        scene.Tap($"{Achievements}/Next");
        Assert.Equal($"2 / {(count + 5) / 6}", scene.Find($"{Achievements}/Page").GetComponent<Text>().Value);
        Assert.True(scene.Find($"{Achievements}/Previous").GetComponent<Button>().Interactable);
        Assert.Equal(Color.White, scene.Find($"{Achievements}/Previous").GetComponent<Image>().Color);
        // The same row objects are filled again for the next page, so Row 1 must now show another
        // title.
        Assert.NotEqual("Three Stars", Row(scene, 1, "Title").Value);

        scene.Escape();
        Assert.False(scene.Shown(Achievements));
        // Escape closes the page and stops there; it must not also bring up the question about
        // quitting.
        Assert.False(scene.Menu.isQuitPopUpActive);
    }

    [Fact]
    public void The_records_button_opens_each_restaurants_figures_beside_their_labels()
    {
        using var scene = Menu();
        scene.Tap("Canvas/Statistics Button");
        Assert.True(scene.Shown(Statistics));

        string Figure(string restaurant, string label) => scene.Find($"{Statistics}/{restaurant}/{label}/Value").GetComponent<Text>().Value;
        Assert.Equal("37", Figure("FAST FOOD", "Customers served"));
        Assert.Equal("1,234", Figure("FAST FOOD", "Coins earned"));
        // 3725 s is 1 h, 2 min and 5 s. From an hour up the seconds are dropped and the minutes
        // have two digits.
        Assert.Equal("1 h 02 min", Figure("FAST FOOD", "Time played"));
        Assert.Equal("1", Figure("FAST FOOD", "Three-star levels"));
        // Nothing was saved for cakes, and a missing record shows as 0.
        Assert.Equal("0", Figure("FAST FOOD", "Cakes served"));
        Assert.Equal("3", Figure("STEAK HOUSE", "Customers served"));
        Assert.Equal("2", Figure("STEAK HOUSE", "Customers lost"));
        // Under an hour the seconds are kept: 95 = 60 + 35.
        Assert.Equal("1 min 35 s", Figure("STEAK HOUSE", "Time played"));
        Assert.Equal("4", Figure("STEAK HOUSE", "Espetadas served"));
        Assert.Equal("1", Figure("STEAK HOUSE", "Three-star levels"));

        scene.Tap($"{Statistics}/Close");
        Assert.False(scene.Shown(Statistics));
    }

    /// <summary>Tab until the focus ring is on the control, then Enter, as a player without a mouse.</summary>
    static void PressByKeys(MenuScene scene, string name)
    {
        // Stops after 60 tabs so that a control that cannot be reached fails the assertion below
        // instead of looping for ever. A focused control counts only while its ring is shown.
        for (var tab = 0; tab < 60 && !(scene.Engine.Focus.Shown && scene.Engine.Focus.Focused?.Name == name); tab++)
            KeyPresses.PressKey(scene.Engine, KeyCode.Tab);
        Assert.Equal(name, scene.Engine.Focus.Focused?.Name);
        KeyPresses.PressKey(scene.Engine, KeyCode.Return);
        // Gives the page time to open or close before the caller looks at it.
        scene.Engine.Advance(0.4f);
    }

    [Fact]
    public void Both_pages_open_turn_and_close_from_the_keyboard()
    {
        using var scene = Menu();
        PressByKeys(scene, "Achievements Button");
        Assert.True(scene.Shown(Achievements));
        // Reached by Tab from wherever the focus is after the page opened, so the test does not
        // depend on the order of the controls.
        PressByKeys(scene, "Next");
        Assert.StartsWith("2 / ", scene.Find($"{Achievements}/Page").GetComponent<Text>().Value);
        PressByKeys(scene, "Close");
        Assert.False(scene.Shown(Achievements));

        PressByKeys(scene, "Statistics Button");
        Assert.True(scene.Shown(Statistics));
        PressByKeys(scene, "Close");
        Assert.False(scene.Shown(Statistics));
    }
}
