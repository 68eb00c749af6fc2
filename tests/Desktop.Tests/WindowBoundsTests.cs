namespace SizzleShift.Desktop.Tests;

/// <summary>Where a remembered window opens again: on a screen that still exists, at a size that fits it.</summary>
public sealed class WindowBoundsTests
{
    static readonly WindowBounds[] TwoScreens = { new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024) };

    [Theory]
    [InlineData(100, 80, 900, 500, 100, 80, 900, 500)]          // as it was
    [InlineData(2100, 100, 800, 600, 2100, 100, 800, 600)]      // on the second screen
    [InlineData(100, 80, 200, 100, 100, 80, 640, 360)]          // never smaller than 640 x 360
    [InlineData(2000, 10, 3000, 2000, 1920, 0, 1280, 1024)]     // never larger than its screen
    [InlineData(1700, 900, 900, 500, 1920, 524, 900, 500)]      // pulled wholly onto the screen it overlaps most
    [InlineData(1300, 300, 900, 500, 1020, 300, 900, 500)]
    [InlineData(5000, 3000, 900, 500, 510, 290, 900, 500)]      // a screen that is gone: centred on the first
    [InlineData(-99999, 7, 1280, 720, 320, 180, 1280, 720)]
    public void A_saved_window_opens_onto_a_screen_that_holds_it(int x, int y, int w, int h, int ex, int ey, int ew, int eh) =>
        Assert.Equal(new WindowBounds(ex, ey, ew, eh), new WindowBounds(x, y, w, h).Onto(TwoScreens));

    [Fact]
    public void On_a_screen_smaller_than_the_least_window_it_takes_the_screen()
    {
        var small = new[] { new WindowBounds(0, 0, 600, 300) };
        Assert.Equal(new WindowBounds(0, 0, 600, 300), new WindowBounds(0, 0, 1280, 720).Onto(small));
    }
}
