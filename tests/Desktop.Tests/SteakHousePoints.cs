using SizzleShift.Game;
using SizzleShift.Platform;
using static SizzleShift.Desktop.Tests.WindowPixels;

namespace SizzleShift.Desktop.Tests;

/// <summary>
/// Where the controls on the way into a steak-house level are in window pixels, read from the same scenes
/// built headless and played through the same taps: the menu's consent, the shop front and chooser card,
/// the level button and play, the pause button and resume.
/// </summary>
public sealed class SteakHousePoints
{
    public SteakHousePoints()
    {
        using (var menu = SizzleGame.CreateHeadless())
        {
            menu.LoadScene(SizzleGame.MainMenuScene);
            menu.Step();
            menu.Advance(1f);
            Accept = Tap(menu, "Accept");
            Ok = Tap(menu, "Ok");
            Shop = Tap(menu, "Steak House Shop");
            menu.Advance(1f);
            SteakHouse = Tap(menu, "Steak House");
        }
        using var steak = SizzleGame.CreateHeadless();
        steak.LoadScene(SizzleGame.SteakHouseScene);
        steak.Step();
        Level = Tap(steak, "Level 1");
        steak.Advance(1f);
        Play = Tap(steak, Shown(steak, "TargetScreen").Transform.FindChild("Play").GameObject);
        steak.Advance(1f);
        Pause = Tap(steak, "Pause Button");
        steak.Advance(1f);
        Resume = Tap(steak, "Resume");
    }

    public (int X, int Y) Accept { get; }
    public (int X, int Y) Ok { get; }
    public (int X, int Y) Shop { get; }
    public (int X, int Y) SteakHouse { get; }
    public (int X, int Y) Level { get; }
    public (int X, int Y) Play { get; }
    public (int X, int Y) Pause { get; }
    public (int X, int Y) Resume { get; }
}
