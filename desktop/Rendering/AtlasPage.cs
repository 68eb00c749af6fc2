using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// One big texture that sprites are packed into, so a frame full of different sprites is drawn with few
/// texture switches (each switch is a separate draw call, costly on software GL). A page is half a square,
/// so the last, partly filled one costs less: software GL keeps every page in the game's own memory.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int Width = 2048;
    public const int Height = 1024;
    const int Gap = 2; // transparent pixels between neighbours, so smoothing never picks up the next one

    readonly SkylinePacker packer = new(Width, Height);

    public Texture2D Texture { get; }

    public unsafe AtlasPage()
    {
        // Zeroed memory straight from the system: transparent, with no pass over 8 MB to fill it.
        var blank = System.Runtime.InteropServices.NativeMemory.AllocZeroed(Width * Height * 4);
        Texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = blank, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
        });
        System.Runtime.InteropServices.NativeMemory.Free(blank);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public static bool Fits(int width, int height) => width + Gap <= Width && height + Gap <= Height;

    /// <summary>Reserves room for a picture; false when this page is full.</summary>
    public bool TryPlace(int width, int height, out Rectangle place)
    {
        var placed = packer.TryPlace(width + Gap, height + Gap, out var x, out var y);
        place = new Rectangle(x, y, width, height);
        return placed;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
