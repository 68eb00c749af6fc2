using System.Runtime.InteropServices;

namespace SizzleShift.Desktop;

/// <summary>
/// The C allocator's handling of big blocks. Once glibc has seen a big block freed it raises the size it
/// serves from its own heaps, and it keeps what is freed there: the rasterizers' pixel buffers, freed as
/// soon as they are uploaded, stayed resident for the whole game (about 50 MB in the kitchen). Held at its
/// starting value, every big block is mapped on its own and given back when freed.
/// </summary>
public static partial class NativeHeap
{
    const int MmapThreshold = -3;          // glibc's M_MMAP_THRESHOLD
    const int BigBlock = 128 * 1024;       // glibc's own starting value

    public static void GiveBackBigBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { Mallopt(MmapThreshold, BigBlock); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { } // not glibc: its own rules
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
