using System.Runtime.InteropServices;

namespace SizzleShift.Desktop.Audio;

/// <summary>
/// ALSA prints a dozen lines of its own when there is no sound card; the game says it once instead.
/// The handler ignores its arguments, so the variadic tail ALSA passes is harmless.
/// </summary>
public static unsafe partial class AlsaMessages
{
    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }

    public static void Silence()
    {
        try { snd_lib_error_set_handler(&Ignore); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { /* no ALSA, nothing to hush */ }
    }
}
