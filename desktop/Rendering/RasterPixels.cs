using System.Runtime.InteropServices;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// A sprite's premultiplied 8-bit RGBA pixels. They live in native memory, so the big backgrounds never
/// reach the managed large-object heap (whose growth wakes full collections during play). Shared by the
/// upload and the cache write; the last of them to let go frees the pixels.
/// </summary>
public sealed unsafe class RasterPixels
{
    int holders;

    public int Width { get; }
    public int Height { get; }
    public byte* Data { get; private set; }
    public int ByteCount => Width * Height * 4;

    /// <summary>Every pixel fully covers what lies under it.</summary>
    public bool Opaque { get; private set; }

    public RasterPixels(int width, int height)
    {
        Width = width;
        Height = height;
        Data = (byte*)NativeMemory.AllocZeroed((nuint)ByteCount);
        holders = 1;
    }

    public Span<byte> Bytes => new(Data, ByteCount);

    public void Hold() => Interlocked.Increment(ref holders);

    public void Release()
    {
        if (Interlocked.Decrement(ref holders) != 0) return;
        NativeMemory.Free(Data);
        Data = null;
    }

    public void FindOpacity()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Bytes);
        const uint alpha = 0xFF000000; // RGBA bytes read as a little-endian word
        foreach (var p in pixels)
            if ((p & alpha) != alpha) return;
        Opaque = true;
    }
}
