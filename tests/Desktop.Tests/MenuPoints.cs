/*
 * Loads the main menu scene into a headless engine, once per instance, and turns its controls into
 * window pixels that the mouse scripts can click. The constructor finds each control by its path
 * under Canvas and keeps only the resulting numbers, so the points stay usable after the engine is
 * disposed.
 */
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
        // No step or tap follows the load, so the points are read from the menu as it stands when
        // loaded.
        engine.LoadScene(SizzleGame.MainMenuScene);
        (int X, int Y) At(string path) => Screen(engine.Find("Canvas/" + path));
        // Each dialog's controls together, under the path of its panel.
        const string Consent = "GDPR Popup/GDPR Popup Panel/", Panel = "Settings/Settings Dialogue/", Quit = "Quit/Quit Panel/";
        (Accept, Ok) = (At(Consent + "Accept"), At(Consent + "Ok Greyed"));
        (Settings, SteakHouseShop) = (At("Settings Button"), At("Steak House Shop"));
        (Sound, About, SettingsClose, FullScreen) = (At(Panel + "Sound"), At(Panel + "About"), At(Panel + "Close"), At(Panel + "Full Screen"));
        // The about page hangs directly under Settings, beside the dialogue, so its path cannot
        // start with Panel.
        AboutClose = At("Settings/About Page/Close");
        ChooserBack = At("Restaurant Chooser/Restaurant Chooser Panel/Back");
        (QuitNo, QuitYes) = (At(Quit + "No"), At(Quit + "Yes"));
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
