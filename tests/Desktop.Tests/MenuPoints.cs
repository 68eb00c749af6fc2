using SizzleShift.Game;
using SizzleShift.Platform;
using static SizzleShift.Desktop.Tests.WindowPixels;

namespace SizzleShift.Desktop.Tests;

/// <summary>Where the main menu's controls are in window pixels, read from the menu built headless.</summary>
public sealed class MenuPoints
{
    public MenuPoints()
    {
        using var engine = SizzleGame.CreateHeadless();
        engine.LoadScene(SizzleGame.MainMenuScene);
        (int X, int Y) At(string path) => Screen(engine.Find(path));
        Accept = At("Canvas/GDPR Popup/GDPR Popup Panel/Accept");
        Ok = At("Canvas/GDPR Popup/GDPR Popup Panel/Ok Greyed");
        Settings = At("Canvas/Settings Button");
        Sound = At("Canvas/Settings/Settings Dialogue/Sound");
        About = At("Canvas/Settings/Settings Dialogue/About");
        AboutClose = At("Canvas/Settings/About Page/Close");
        SettingsClose = At("Canvas/Settings/Settings Dialogue/Close");
        SteakHouseShop = At("Canvas/Steak House Shop");
        ChooserBack = At("Canvas/Restaurant Chooser/Restaurant Chooser Panel/Back");
        QuitNo = At("Canvas/Quit/Quit Panel/No");
        QuitYes = At("Canvas/Quit/Quit Panel/Yes");
        FullScreen = At("Canvas/Settings/Settings Dialogue/Full Screen");
    }

    public (int X, int Y) Accept { get; }
    public (int X, int Y) Ok { get; }
    public (int X, int Y) Settings { get; }
    public (int X, int Y) Sound { get; }
    public (int X, int Y) About { get; }
    public (int X, int Y) AboutClose { get; }
    public (int X, int Y) SettingsClose { get; }
    public (int X, int Y) SteakHouseShop { get; }
    public (int X, int Y) ChooserBack { get; }
    public (int X, int Y) QuitNo { get; }
    public (int X, int Y) QuitYes { get; }
    public (int X, int Y) FullScreen { get; }
}
