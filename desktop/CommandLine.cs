/*
 * Turns the arguments into DesktopOptions in one pass from left to right, then applies the rules
 * that tie options together. Options with a value fetch it through Value, and Number, FullPath and
 * Picture convert or check it. A bad argument found by any of them ends the parse with a
 * UsageException. An option given twice keeps its later value.
 */
using System.Globalization;

namespace SizzleShift.Desktop;

/// <summary>Reads the command line into options; anything it does not know is a usage error.</summary>
public static class CommandLine
{
    /// <summary>
    /// The default data folder is known only at run time, so this cannot be a const. The 60 in the
    /// --screenshot line is typed by hand and has to follow DefaultScreenshotFrames.
    /// </summary>
    public static readonly string Usage = $"""
        Usage: sizzle-shift [options]

          --data-dir DIR         folder of the saved progress (default: {UserFolders.Current.Data})
          --content DIR          folder of the game's content (level data, sprites, sounds, fonts;
                                 default: data/ beside the game)
          --seed N               seed of the game's random numbers, to play a run again (default:
                                 a new one each launch; --log prints it)
          --scene N              start in scene N (default 0, the title screen)
          --log                  print the game's debug lines on standard error
          --frames N             draw N frames (each 1/60 s of game time), then quit
          --screenshot FILE      save a PNG of the window after the last frame (--frames, default 60)
          --report               with --frames: print the start-up time and the frame times
          --ad-test              show the developer's ad panel (every ad request at a button)
          --version              print the game's version
          --help                 print this text
        """;

    const int DefaultScreenshotFrames = 60;

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Moves the loop's own index, so the value is not read again as an option: for
            // "--frames 5", i goes from 0 to 1 here and the loop continues at 2. A following
            // "--log" counts as a missing value, but "-5" has a single dash and passes, which lets
            // a seed be negative.
            string Value() => ++i < args.Count && !args[i].StartsWith("--", StringComparison.Ordinal)
                ? args[i]
                : throw new UsageException($"{name} needs a value.");
            switch (name)
            {
                case "--data-dir": options.DataDirectory = FullPath(name, Value()); break;
                case "--content": options.ContentDirectory = FullPath(name, Value()); break;
                // int.MinValue as the minimum means no lower limit, and Number words its error to
                // suit.
                case "--seed": options.Seed = Number(name, Value(), int.MinValue); break;
                case "--scene": options.Scene = Number(name, Value(), 0); break;
                case "--frames": options.Frames = Number(name, Value(), 1); break;
                case "--screenshot": options.ScreenshotFile = Picture(FullPath(name, Value())); break;
                case "--log": options.Log = true; break;
                case "--report": options.Report = true; break;
                case "--ad-test": options.AdTest = true; break;
                case "--help" or "-h": options.Help = true; break;
                case "--version": options.Version = true; break;
                default: throw new UsageException($"Unknown option '{name}'.");
            }
        }
        // Checked after the loop, so the order of the options does not matter. It also comes
        // before the screenshot default, so --report with --screenshot still needs its own
        // --frames.
        if (options.Report && options.Frames == null) throw new UsageException("--report needs --frames N.");
        if (options.ScreenshotFile != null) options.Frames ??= DefaultScreenshotFrames;
        return options;
    }

    /// <summary>
    /// Tells a number too big for an int from text that is no number. With a minimum of 1,
    /// "3000000000" fails to parse but is all digits, so it is out of range; "1.5" fails both
    /// tests, and "0" parses but is too small, so both get the "needs" message.
    /// </summary>
    static int Number(string name, string text, int min)
    {
        var whole = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n);
        if (whole && n >= min) return n;
        if (!whole && IsDigits(text)) throw new UsageException($"{name} {text} is out of range ({min} to {int.MaxValue}).");
        var what = min == int.MinValue ? "a whole number" : $"a whole number of at least {min}";
        throw new UsageException($"{name} needs {what}, not '{text}'.");
    }

    /// <summary>
    /// The length test matters because All is true for an empty string: a lone "-" would otherwise
    /// pass as digits.
    /// </summary>
    static bool IsDigits(string text)
    {
        var digits = text.StartsWith('-') || text.StartsWith('+') ? text[1..] : text;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }

    // An empty name would otherwise mean the working folder, or fail deep inside the game.
    static string FullPath(string name, string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new UsageException($"{name} needs a path, not an empty name.");
        // A relative path is resolved against the working folder at this moment. Whether anything
        // exists there is not checked.
        try { return Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new UsageException($"{name} '{path}' is not a usable path ({e.Message}).");
        }
    }

    // The picture's format follows the name's ending, so anything but .png would fail only after all frames.
    static string Picture(string path) => path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
        ? path
        : throw new UsageException($"--screenshot {path}: the file name must end in .png.");
}
