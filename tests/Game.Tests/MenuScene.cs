using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The main menu built headless, with names for its controls and the ad manager's log switched on.</summary>
public sealed class MenuScene : IDisposable
{
    public const string Canvas = "Canvas";
    public const string Settings = "Canvas/Settings/Settings Dialogue";
    public const string Gdpr = "Canvas/GDPR Popup/GDPR Popup Panel";

    public Engine Engine { get; }

    public MenuScene(EngineOptions options = null, Action<Engine> beforeLoad = null)
        : this(SizzleGame.CreateHeadless(options ?? new EngineOptions { Seed = 1 }), beforeLoad) { }

    public MenuScene(Engine engine, Action<Engine> beforeLoad = null)
    {
        Engine = engine;
        beforeLoad?.Invoke(Engine);
        Start();
    }

    /// <summary>The menu of a player who answered the consent pop-up before, with those keys saved too.</summary>
    public static MenuScene Returning(Action<IPrefsStore> saved = null) => new(beforeLoad: e =>
    {
        e.Prefs.SetInt(GDRPPopupCallbacks.GdprKey, 1);
        saved?.Invoke(e.Prefs);
    });

    /// <summary>Loads the menu (again) and runs its first frame.</summary>
    public void Start()
    {
        Engine.LoadScene(SizzleGame.MainMenuScene);
        // The ad manager's log lines tell what the menu asked of it, from its first frame on.
        AdsManager.instance.showDebugLogs = true;
        AdsManager.isdebugEnabled = true;
        Engine.Step();
        Engine.Step();
    }

    public MainMenu Menu => Engine.FindObjectOfType<MainMenu>();
    public GameObject Find(string path) => Engine.Find(path);
    public bool Shown(string path) => Engine.Find(path).ActiveInHierarchy;

    /// <summary>Taps a control, then lets what it opened finish popping in, as a player's next click would.</summary>
    public void Tap(string path, bool settle = true)
    {
        var target = Engine.Find(path);
        Assert.True(target.ActiveInHierarchy, $"{path} is on screen");
        Engine.Pointer.Tap(target);
        if (settle) Engine.Advance(0.4f);
    }

    public void Escape() => KeyPresses.PressKey(Engine, KeyCode.Escape);

    /// <summary>Accepts and confirms the consent pop-up.</summary>
    public void ConfirmConsent()
    {
        Tap($"{Gdpr}/Accept");
        Tap($"{Gdpr}/Ok");
    }

    public void OpenSettings() => Tap("Canvas/Settings Button");

    /// <summary>How many times the menu asked the ad manager for something: its log lines that begin so.</summary>
    public int AdLines(string text) => Engine.DebugLog.Count(l => l.StartsWith("AdsManagerX >> " + text, StringComparison.Ordinal));

    public void Dispose() => Engine.Dispose();
}
