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

    readonly RenderTexture2D target;

    public AtlasPage()
    {
        // Cleared by the GPU: no 16 MB of blank pixels made and copied over first.
        target = Raylib.LoadRenderTexture(Size, Size);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Raylib.EndTextureMode();
        Texture = target.Texture;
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

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
