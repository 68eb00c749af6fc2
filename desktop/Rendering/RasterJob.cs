namespace SizzleShift.Desktop.Rendering;

/// <summary>One sprite wanted at one pixel size, for one generation of rasters, and what came of it.</summary>
public sealed class RasterJob(Sprite sprite, int width, int height, int generation, bool urgent)
{
    internal const int Queued = 0, Taken = 1, Finished = 2;
    internal int State;
    internal bool Urgent = urgent;
    internal bool Consumed; // uploaded or dropped, by the frame thread
    internal bool LeftInCache; // loaded ahead and found in the cache: read when first drawn (set under the pool's lock)

    public Sprite Sprite { get; } = sprite;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public int Generation { get; } = generation;

    /// <summary>Set once finished, unless it failed or was dropped as stale.</summary>
    public RasterPixels Pixels { get; internal set; }
    public string Error { get; internal set; }

    public bool Done => Volatile.Read(ref State) == Finished;
}
