/*
 * Turns one image into quads or a fan through the shared emitter. Draw rejects whatever would show
 * nothing before it calls Begin, so each Begin is matched by End; FillShape then supplies the
 * geometry for partial fills.
 */
using Rect = SizzleShift.Platform.Rect;

namespace SizzleShift.Desktop.Rendering;

/// <summary>Draws an image's sprite into its rectangle, whole or partly filled.</summary>
public sealed class ImageRenderer(SpriteTextures textures, QuadEmitter emitter)
{
    /// <summary>
    /// Reused between draws to avoid allocating; six holds the sweep's start, up to four corners
    /// and its end.
    /// </summary>
    readonly Vector2[] rim = new Vector2[6];

    public void Draw(in DrawItem item, Image image, in Matrix3x2 localToWindow)
    {
        var sprite = image.Sprite;
        var amount = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (sprite == null || item.Color.A <= 0f || amount <= 0f) return;
        var full = image.PreserveAspect ? FitAspect(item.LocalRect, sprite.Size) : item.LocalRect;
        if (full.Width <= 0f || full.Height <= 0f || !textures.TryGet(sprite, out var texture)) return;

        emitter.Begin(texture.Texture.Id, localToWindow, item.Color);
        // Maps the full rectangle even for a partial fill, so the picture is cut, not squeezed.
        emitter.Map(full, texture.U0, texture.V0, texture.U1, texture.V1);
        if (image.FillMethod == FillMethod.Radial360 && amount < 1f)
        {
            var n = FillShape.RadialRim(full, image.FillOrigin, image.FillClockwise, amount, rim);
            emitter.Fan(full.Center, rim.AsSpan(0, n));
        }
        else if (image.FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
            emitter.Rectangle(FillShape.Cropped(full, image.FillMethod, image.FillOrigin, amount));
        else
            emitter.Rectangle(full);
        QuadEmitter.End();
    }

    // The largest rectangle of the sprite's proportions centred in the object's rectangle.
    static Rect FitAspect(Rect r, Vector2 size)
    {
        if (size.X <= 0f || size.Y <= 0f) return r;
        // A 50 x 50 sprite in a 200 x 100 rectangle gets k = min(4, 2) = 2, so 100 x 100.
        var k = MathF.Min(r.Width / size.X, r.Height / size.Y);
        var w = size.X * k;
        var h = size.Y * k;
        return new Rect(r.Center.X - w / 2, r.Center.Y - h / 2, w, h);
    }
}
