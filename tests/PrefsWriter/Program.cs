using SizzleShift.Platform;

// Usage: PrefsWriter <data-dir> <key> <value>
if (args.Length != 3 || !int.TryParse(args[2], out var value))
{
    Console.Error.WriteLine("usage: PrefsWriter <data-dir> <key> <value>");
    return 2;
}

var store = SqlitePrefsStore.Open(args[0], Console.Error.WriteLine);
store.SetInt(args[1], value);
Console.WriteLine("written");
Thread.Sleep(Timeout.Infinite); // the test kills us here, with the store still open
return 0;
