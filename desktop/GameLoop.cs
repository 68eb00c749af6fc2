using System.Diagnostics;
using SizzleShift.Desktop.Audio;

namespace SizzleShift.Desktop;

/// <summary>The frames: input, a step of the engine, sound, drawing; until the window closes, the game quits or the frames run out.</summary>
public sealed class GameLoop(Engine engine, GameWindow window, WindowPlacement placement, RaylibAudioOutput audio, DesktopOptions options)
{
    const float MaxStep = 0.1f; // a long stall is not replayed as one big jump

    readonly DesktopInput input = new();
    readonly PointerCursor cursor = new();

    public FrameStats Run()
    {
        var stats = options.Frames is int n ? new FrameStats(n) : null;
        for (var frame = 0; options.Frames == null || frame < options.Frames; frame++)
        {
            if (window.CloseRequested || engine.QuitRequested) break;
            var start = Stopwatch.GetTimestamp();
            // A counted run steps fixed frames, so it shows the same moment however fast it draws. The first
            // frame has no measured time; a zero step there would end the opening transitions at their start.
            var dt = options.Frames != null || frame == 0 ? Engine.DefaultFrame : Math.Min(Raylib_cs.Raylib.GetFrameTime(), MaxStep);
            window.Update(dt, engine.Display);
            placement.Follow(engine.Display);
            input.Read(engine, window.Box);
            // Hidden first: what the focus loss opens is then not heard either.
            engine.SetApplicationPaused(Raylib_cs.Raylib.IsWindowMinimized() || Raylib_cs.Raylib.IsWindowHidden());
            engine.SetApplicationFocused(Raylib_cs.Raylib.IsWindowFocused());
            engine.Step(dt);
            cursor.Update(engine);
            audio.Update();
            var afterUpdate = Stopwatch.GetTimestamp();
            var last = options.Frames is int total && frame == total - 1;
            window.Draw(engine, last ? options.ScreenshotFile : null);
            var afterDraw = Stopwatch.GetTimestamp();
            GameWindow.Present();
            stats?.Add(start, afterUpdate, afterDraw, Stopwatch.GetTimestamp());
        }
        placement.Save();
        input.Dispose();
        return stats;
    }
}
