using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Gives each sprite its pixels at the current window scale, packed into atlas pages. Sprites are
/// rasterized by a worker pool as soon as they are loaded; a frame hurries and waits for the ones it
/// draws, all at once. A new scale starts a new generation: the pages are dropped and sprites are
/// rasterized again as they are drawn. A picture that cannot be rasterized is named once and drawn as nothing.
/// </summary>
public sealed unsafe class SpriteTextures(SpriteRasterPool pool, Action<string> warn) : IDisposable
{
    readonly List<AtlasPage> pages = new();
    readonly List<Texture2D> ownTextures = new();
    readonly List<RasterJob> waiting = new();
    float scale = 1f;
    int generation;

    /// <summary>The scale sprites are rasterized at (window pixels per design unit).</summary>
    public float Scale
    {
        get => scale;
        set
        {
            if (value == scale) return;
            scale = value;
            pool.Generation = ++generation;
            Release();
        }
    }

    /// <summary>Starts a sprite's pixels ahead of need; may be called from the thread that builds the scene.</summary>
    public void Prefetch(Sprite sprite)
    {
        if (sprite.RendererData == null) sprite.RendererData = Request(sprite, urgent: false);
    }

    /// <summary>Makes the sprites of these items ready to draw, rasterizing the missing ones in parallel.</summary>
    public void Prepare(ReadOnlySpan<DrawItem> items)
    {
        waiting.Clear();
        foreach (ref readonly var item in items)
            if (item.Graphic is Platform.Image { Sprite: { } sprite }) Need(sprite);
        if (waiting.Count == 0) return;
        pool.WaitAll(waiting);
        foreach (var job in waiting) Upload(job);
    }

    void Need(Sprite sprite)
    {
        switch (sprite.RendererData)
        {
            case SpriteTexture t when t.Generation == generation || !t.Valid:
                return;
            case RasterJob job when job.Generation == generation:
                if (job.Done) Upload(job);
                else if (pool.Hurry(job)) waiting.Add(job);
                if (job.LeftInCache) Fresh(sprite); // read now that it is drawn
                return;
            default:
                Fresh(sprite);
                return;
        }
    }

    void Fresh(Sprite sprite)
    {
        var fresh = Request(sprite, urgent: true);
        sprite.RendererData = fresh;
        waiting.Add(fresh);
    }

    RasterJob Request(Sprite sprite, bool urgent) => pool.Request(sprite,
        Math.Max(1, (int)MathF.Round(sprite.Size.X * scale)), Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale)), urgent);

    /// <summary>Uploads sprites finished ahead of need for at most this long, so none costs a frame much.</summary>
    public void UploadAhead(TimeSpan budget)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (System.Diagnostics.Stopwatch.GetElapsedTime(start) < budget && pool.TryTakeFinished(out var job)) Upload(job);
    }

    void Upload(RasterJob job)
    {
        if (job.Consumed) return;
        job.Consumed = true;
        if (job.Sprite.RendererData == job)
            job.Sprite.RendererData = job.Generation != generation || job.LeftInCache ? null : job.Pixels != null ? Place(job.Pixels) : Failed(job);
        job.Pixels?.Release();
    }

    /// <summary>The atlas page the first sprites go to, made now (it takes a while on software GL).</summary>
    public Texture2D FirstPage()
    {
        if (pages.Count == 0) pages.Add(new AtlasPage());
        return pages[0].Texture;
    }

    public bool TryGet(Sprite sprite, out SpriteTexture texture)
    {
        texture = sprite.RendererData as SpriteTexture;
        return texture is { Valid: true } && texture.Generation == generation;
    }

    SpriteTexture Failed(RasterJob job)
    {
        warn($"Sprite '{job.Sprite.Name}' ({job.Sprite.Path}) cannot be drawn: {job.Error}");
        return new SpriteTexture(default, 0, 0, 0, 0, generation, false);
    }

    SpriteTexture Place(RasterPixels pixels)
    {
        if (!AtlasPage.Fits(pixels.Width, pixels.Height))
        {
            var own = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = pixels.Data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(own, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(own, TextureWrap.Clamp);
            ownTextures.Add(own);
            return Region(own, new Rectangle(0, 0, pixels.Width, pixels.Height), pixels.Opaque);
        }
        var page = PageWithRoom(pixels.Width, pixels.Height, out var place).Texture;
        Raylib.UpdateTextureRec(page, place, pixels.Data);
        return Region(page, place, pixels.Opaque);
    }

    // Every page is tried: the room a big picture leaves beside it on its page takes many small ones later.
    AtlasPage PageWithRoom(int width, int height, out Rectangle place)
    {
        foreach (var page in pages)
            if (page.TryPlace(width, height, out place)) return page;
        pages.Add(new AtlasPage());
        pages[^1].TryPlace(width, height, out place);
        return pages[^1];
    }

    // Half a texel in from the edge, so smoothing at the border uses the picture's own edge pixels.
    SpriteTexture Region(Texture2D texture, Rectangle r, bool opaque) => new(texture,
        (r.X + 0.5f) / texture.Width, (r.Y + 0.5f) / texture.Height,
        (r.X + r.Width - 0.5f) / texture.Width, (r.Y + r.Height - 0.5f) / texture.Height, generation, true, opaque);

    void Release()
    {
        foreach (var page in pages) page.Dispose();
        foreach (var texture in ownTextures) Raylib.UnloadTexture(texture);
        pages.Clear();
        ownTextures.Clear();
    }

    public void Dispose()
    {
        pool.Dispose();
        while (pool.TryTakeFinished(out var job))
            if (!job.Consumed) job.Pixels?.Release();
        Release();
    }
}
