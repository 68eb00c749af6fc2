/*
 * Answers help or version before the game starts, and maps the outcome to an exit code: 0 for
 * success, 2 for wrong usage, 1 for the listed failures.
 */
using SizzleShift.Desktop;
using SizzleShift.Game;

try
{
    var options = CommandLine.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }
    if (options.Version)
    {
        Console.WriteLine($"Sizzle Shift {GameVersion.Number}");
        return 0;
    }
    DesktopGame.Run(options);
    return 0;
}
catch (UsageException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
catch (Exception e) when (e is StartupException or ContentException or PrefsStoreException)
{
    // Only the message is printed; exceptions of other types stay unhandled.
    Console.Error.WriteLine(e.Message);
    return 1;
}
