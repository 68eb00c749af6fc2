namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Places rectangles in a fixed area bottom-left on a skyline: each as low as it can rest, then leftmost.
/// Mixed big and small pictures leave far less unused than rows of shelves (the kitchen's sprites took
/// four 2048-square atlas pages on shelves, and fit in under two and a half this way).
/// </summary>
public sealed class SkylinePacker(int width, int height)
{
    // The top edge of what is placed, as runs left to right: each run's left end, height and width.
    readonly List<(int X, int Y, int Width)> skyline = [(0, 0, width)];

    /// <summary>Finds room for a w x h rectangle and takes it; false when there is none.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        int best = -1, bestY = int.MaxValue;
        for (var i = 0; i < skyline.Count && skyline[i].X + w <= width; i++)
        {
            var rest = RestingHeight(i, w);
            if (rest + h <= height && rest < bestY) (best, bestY) = (i, rest);
        }
        (x, y) = best < 0 ? (0, 0) : (skyline[best].X, bestY);
        if (best < 0) return false;
        Raise(best, x + w, bestY + h);
        return true;
    }

    // Where a rectangle w wide comes to rest with its left edge at run i's: on the highest run it spans.
    int RestingHeight(int i, int w)
    {
        var rest = 0;
        for (var end = skyline[i].X + w; i < skyline.Count && skyline[i].X < end; i++) rest = Math.Max(rest, skyline[i].Y);
        return rest;
    }

    // The runs from run i's left end to `end` become one run at `top`; neighbours at the same height merge.
    void Raise(int i, int end, int top)
    {
        var x = skyline[i].X;
        while (i < skyline.Count && skyline[i].X + skyline[i].Width <= end) skyline.RemoveAt(i);
        if (i < skyline.Count && skyline[i].X < end)
            skyline[i] = (end, skyline[i].Y, skyline[i].X + skyline[i].Width - end);
        skyline.Insert(i, (x, top, end - x));
        if (i + 1 < skyline.Count && skyline[i + 1].Y == top) Merge(i);
        if (i > 0 && skyline[i - 1].Y == top) Merge(i - 1);
    }

    void Merge(int i)
    {
        skyline[i] = (skyline[i].X, skyline[i].Y, skyline[i].Width + skyline[i + 1].Width);
        skyline.RemoveAt(i + 1);
    }
}
