using System.Diagnostics;
using Raylib_cs;

// The floor of the game's start and memory: a bare raylib window of the game's size with one texture of
// a background's size, drawn for N frames (default 2), with the time to its first frame like --report.
//   dotnet publish bench/StartFloor -c Release -r linux-x64 -o /tmp/floor
//   xvfb-run -a -s "-screen 0 1280x720x24" /tmp/floor/StartFloor [frames]
var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 2;
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "Start floor");
var image = Raylib.GenImageGradientLinear(1280, 720, 0, Color.Orange, Color.SkyBlue);
var texture = Raylib.LoadTextureFromImage(image);
Raylib.UnloadImage(image);
for (var i = 0; i < frames; i++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.DrawTexture(texture, 0, 0, Color.White);
    Raylib.EndDrawing();
    if (i == 0) Console.WriteLine($"start-up to first frame: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms");
}
Raylib.UnloadTexture(texture);
Raylib.CloseWindow();
