using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// One big texture that sprites are packed into on shelves, so a frame full of different sprites is
/// drawn with few texture switches (each switch is a separate draw call, costly on software GL).
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int Size = 2048;
    const int Gap = 2; // transparent pixels between neighbours, so smoothing never picks up the next one

    int x, y, shelfHeight;

    public Texture2D Texture { get; }

    public unsafe AtlasPage()
    {
        // Zeroed memory straight from the system: transparent, with no pass over 16 MB to fill it.
        var blank = System.Runtime.InteropServices.NativeMemory.AllocZeroed(Size * Size * 4);
        Texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = blank, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
        });
        System.Runtime.InteropServices.NativeMemory.Free(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public static bool Fits(int width, int height) => width + Gap <= Size && height + Gap <= Size;

    /// <summary>Reserves room for a picture; false when this page is full.</summary>
    public bool TryPlace(int width, int height, out Rectangle place)
    {
        if (x + width + Gap > Size)
        {
            x = 0;
            y += shelfHeight;
            shelfHeight = 0;
        }
        place = default;
        if (y + height + Gap > Size) return false;
        place = new Rectangle(x, y, width, height);
        x += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height + Gap);
        return true;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
