using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>A sprite's texture at one raster scale, kept in Sprite.RendererData. No texture means it failed.</summary>
public sealed class SpriteTexture(Texture2D texture, float scale, bool valid)
{
    public Texture2D Texture { get; } = texture;
    public float Scale { get; } = scale;
    public bool Valid { get; } = valid;
}
