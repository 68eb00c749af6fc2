/*
 * Measures what a frame costs beyond its bare drawing. The real path is warmed up first, one of
 * its frames is captured as vertices into a FloorReplay, and the replay is warmed up in turn. Then
 * Real and Floor run alternately, each timing itself, and the report compares their means. Both
 * draw in the same window, and Floor reads the captured replay, so it can only run after the
 * capture.
 */
using System.Diagnostics;
using Raylib_cs;
using SizzleShift.Desktop;
using SizzleShift.Desktop.Rendering;
using SizzleShift.RenderFloor;
using SizzleShift.TestSupport;

// The kitchen's busiest frame, drawn by the game's renderer and replayed as bare raylib calls from the
// same atlas pages, alternately in one window. Run under Xvfb:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/RenderFloor -- [frames]
var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 600;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
const int WarmUpFrames = 120; // sprites rasterized and uploaded, code compiled to its final form

using var kitchen = new BusiestKitchen();
var engine = kitchen.Engine;
var textures = new SpriteTextures(new SpriteRasterPool(new SpriteRasterCache(UserFolders.Current.SpriteCache, Console.Error.WriteLine)), Console.Error.WriteLine);
var fontPath = Path.Combine(engine.Resources.ContentDirectory, "fonts", "Comfortaa-Bold.ttf");
var font = GameFont.Bake(TrueTypeCheck.Check(fontPath), fontPath);
// With vsync on, the swap would wait for the display and hide the difference between the two.
using var window = new GameWindow(font, textures, vsync: false);
GameWindow.Show();

for (var i = 0; i < WarmUpFrames; i++) Real(out _);
var captured = new List<EmittedVertex>();
// Capture is on for a single frame, so the list holds exactly that frame and the timed ones do not
// pay for recording.
window.Emitter.Capture = captured;
Real(out _);
window.Emitter.Capture = null;
var floor = new FloorReplay(captured.ToArray());
for (var i = 0; i < WarmUpFrames; i++) Floor();

var real = new Timings(frames);
var managed = new Timings(frames);
var replayed = new Timings(frames);
long allocated = 0;
for (var i = 0; i < frames; i++)
{
    // The counter covers this thread only: allocations on other threads are missed, while any made
    // by real.Add are included.
    var before = GC.GetAllocatedBytesForCurrentThread();
    real.Add(Real(out var emit));
    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    managed.Add(emit);
    replayed.Add(Floor());
}

// Bytes a frame is a whole-number division: 599 bytes over 600 frames print as 0.
Console.WriteLine($"""
    busiest kitchen frame: {floor.Quads} quads in {floor.DrawCalls} draw calls, {frames} frames of each, alternating
    real frame (renderer, GPU, swap): {real}
      managed part (draw list and geometry): {managed}
    floor (same quads, bare raylib calls): {replayed}
    ratio real / floor (means): {real.Mean / replayed.Mean:F2}
    allocated by the real frames: {allocated / frames} bytes a frame
    """);

// The result spans the whole frame up to the swap; emit is the slice of it spent in Emit.
TimeSpan Real(out TimeSpan emit)
{
    var start = Stopwatch.GetTimestamp();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Raylib_cs.Color.Black);
    var emitStart = Stopwatch.GetTimestamp();
    window.Renderer.Emit(engine, window.Box);
    emit = Stopwatch.GetElapsedTime(emitStart);
    SceneRenderer.End();
    GameWindow.Present();
    return Stopwatch.GetElapsedTime(start);
}

TimeSpan Floor()
{
    var start = Stopwatch.GetTimestamp();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Raylib_cs.Color.Black);
    floor.Draw(window.Box);
    GameWindow.Present();
    return Stopwatch.GetElapsedTime(start);
}
