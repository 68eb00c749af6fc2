namespace SizzleShift.Desktop.Tests;

/// <summary>The opening lines the mouse-driven window scripts share.</summary>
static class WindowScript
{
    // Raylib reads the buttons once a frame, so every press, step and release is held for a few frames.
    // A click's third argument is how many seconds more to wait for what it starts (sleep adds up its arguments).
    internal const string Mouse = """
        click() { xdotool mousemove "$1" "$2"; sleep 0.08; xdotool mousedown 1; sleep 0.1; xdotool mouseup 1; sleep 0.2 "${3:-0}"; }
        drag() {
            xdotool mousemove "$1" "$2"; sleep 0.08; xdotool mousedown 1; sleep 0.1
            for i in 1 2 3 4 5 6 7 8; do
                xdotool mousemove $(( $1 + ($3 - $1) * i / 8 )) $(( $2 + ($4 - $2) * i / 8 )); sleep 0.05
            done
            sleep 0.1; xdotool mouseup 1; sleep 0.3
        }
        """;

    /// <summary>
    /// Starts the game after a first short run that fills the sprite cache (that run gets
    /// <paramref name="firstRun"/> too) and waits for its window; the game's process id is in $pid.
    /// </summary>
    internal static string Launch(string firstRun = "") => $"""
        set -e
        {Mouse}
        game="$1"; shift
        "$game" "$@"{firstRun} --frames 1
        "$game" "$@" & pid=$!
        xdotool search --sync --name "Sizzle Shift" >/dev/null
        """;

    /// <summary>Launches the game and plays level 1 from the map, through the doors and the target screen.</summary>
    internal static string StartTheFirstLevel(KitchenPoints k) => $"""
        {Launch()}
        sleep 2.5
        click {k.World.X} {k.World.Y}
        click {k.Level.X} {k.Level.Y} 2.7
        click {k.Play.X} {k.Play.Y} 1.5
        """;

    /// <summary>
    /// Starts the game (after a first short run that fills the sprite cache) and serves the first
    /// customer of level 1 the plain burger it always wants; the game's process id is in $pid.
    /// </summary>
    internal static string ServeTheFirstBurger(KitchenPoints k) => $"""
        {StartTheFirstLevel(k)}
        click {k.PlateStack.X} {k.PlateStack.Y}
        click {k.Buns.X} {k.Buns.Y}
        click {k.Patties.X} {k.Patties.Y}
        sleep 10.5
        drag {k.Grill.X} {k.Grill.Y} {k.Plate.X} {k.Plate.Y}
        drag {k.PlateRim.X} {k.PlateRim.Y} {k.Orders[0].X} {k.Orders[0].Y}
        """;
}
