using SizzleShift.Game;
using SizzleShift.Platform;

namespace SizzleShift.Desktop.Tests;

/// <summary>
/// A new player's first start played from the keyboard alone in the real window: consent, the menu, the map,
/// a world's levels, the target screen, a supply in the level and the pause dialog. How many Tabs each control
/// is away is read from the same game played headless with the same keys; each screenshot shows the ring there.
/// </summary>
[Collection(HeadlessEngine.Collection)]
public sealed class KeyboardWindowTests
{
    sealed record Stop(string Shot, string KeyFirst, int Tabs, bool Press, float Wait, (int X, int Y) Bend)
    {
        string Seconds => Wait.ToString(System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>The script's lines: a key and its wait, the Tabs, the screenshot, the press and the wait for what it opens.</summary>
        public string Lines => (KeyFirst != null ? $"key {KeyFirst}\nsleep {Seconds}\n" : "")
            + $"keys {string.Join(' ', Enumerable.Repeat("Tab", Tabs))}\nshot {Shot}\n"
            + (Press ? $"key Return\nsleep {Seconds}" : "");
    }

    /// <summary>The headless game beside the window: the keys it took to reach a control, and where the ring's top left bend stands.</summary>
    sealed class Plan : IDisposable
    {
        readonly Engine engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 3 });
        public List<Stop> Stops { get; } = new();

        public Plan()
        {
            engine.LoadScene(SizzleGame.MainMenuScene);
            engine.Advance(1f);
        }

        void Key(KeyCode key)
        {
            engine.Keys.Press(key);
            engine.Step();
            engine.Keys.Release(key);
            engine.Step();
        }

        /// <summary>Tabs to the control, notes the screenshot, presses it (unless told not to) and waits.</summary>
        public void Reach(string shot, string control, float wait, bool press = true)
        {
            var tabs = 0;
            while (!(engine.Focus.Shown && engine.Focus.Focused?.Name == control))
            {
                Key(KeyCode.Tab);
                Assert.True(++tabs < 60, $"{control} is not reached by Tab");
            }
            Stops.Add(new Stop(shot, null, tabs, press, wait + 0.3f, Bend()));
            if (press) Key(KeyCode.Return);
            engine.Advance(wait);
        }

        /// <summary>Escape, then the ring on the control of what it opened, without a Tab.</summary>
        public void Escape(string shot, string control, float wait)
        {
            Key(KeyCode.Escape);
            engine.Advance(wait);
            Assert.Equal(control, engine.Focus.Focused?.Name);
            Stops.Add(new Stop(shot, "Escape", 0, false, wait + 0.3f, Bend()));
        }

        (int X, int Y) Bend()
        {
            var r = engine.Focus.Focused.Transform.WorldRect;
            return ((int)MathF.Round(r.X - 5), 720 - (int)MathF.Round(r.YMax + 5));
        }

        public void Dispose() => engine.Dispose();
    }

    static bool Mustard(SkiaSharp.SKColor c) => c.Red > 200 && c.Green > 150 && c.Blue < 110;

    [DisplayFact("xdotool", "import")]
    public void A_first_start_is_played_by_keys_alone_with_the_ring_on_every_screen()
    {
        using var plan = new Plan();
        plan.Reach("consent", "Accept", 0.5f);
        plan.Reach("consent_ok", "Ok", 0.5f);
        plan.Reach("menu", "Play", 3.5f);
        plan.Reach("map", "World 1", 0.6f);
        plan.Reach("grid", "Level 1", 2.6f);
        plan.Reach("target", "Play", 1f);
        plan.Reach("level", "Patty Supply", 0.5f);
        plan.Reach("pause_key", "Pause Button", 0.5f, press: false);
        plan.Escape("pause", "Resume", 1f);

        var folder = DesktopRun.TempFolder("sizzle-keys-");
        var lines = plan.Stops.Select(s => s.Lines);
        var run = DesktopRun.Script($"""
            set -e
            key() {"{"} xdotool keydown "$1"; sleep 0.08; xdotool keyup "$1"; sleep 0.12; {"}"}
            keys() {"{"} for k in "$@"; do key "$k"; done; sleep 0.4; {"}"}
            shot() {"{"} import -window root png24:'{folder}'/"$1".png; {"}"}
            game="$1"; shift
            "$game" "$@" --frames 1
            "$game" "$@" & pid=$!
            xdotool search --sync --name "Sizzle Shift" >/dev/null
            sleep 2.5
            {string.Join('\n', lines)}
            kill "$pid"; wait "$pid" || true
            """, "--data-dir", Path.Combine(folder, "progress"), "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        foreach (var stop in plan.Stops)
        {
            var shot = new Picture(Path.Combine(folder, stop.Shot + ".png"));
            // The ring's top arm runs right from its bend.
            // Its top arm runs right from its bend (a breathing button moves it a little).
            var (x, y) = (Math.Clamp(stop.Bend.X - 4, 0, shot.Width - 24), Math.Clamp(stop.Bend.Y - 8, 0, shot.Height - 16));
            Assert.True(shot.Share(x, y, 24, 16, Mustard) > 0.15, $"{stop.Shot}: the ring is at {stop.Bend}");
        }
        Assert.Equal("1", DesktopRun.SavedPrefs(Path.Combine(folder, "progress"))["GDRPEnable"]);
    }
}
