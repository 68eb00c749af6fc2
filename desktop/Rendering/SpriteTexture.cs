using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Where a sprite's pixels are, kept in Sprite.RendererData: a texture (an atlas page, or its own when
/// too big) and the texture region, for one generation of rasters. Not valid means it failed to load;
/// opaque means it hides whatever it is drawn over.
/// </summary>
public sealed record SpriteTexture(Texture2D Texture, float U0, float V0, float U1, float V1, int Generation, bool Valid, bool Opaque = false);
