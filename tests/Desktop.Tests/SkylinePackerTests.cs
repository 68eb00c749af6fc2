/*
 * Checks SkylinePacker by its answers alone: which rectangles it takes and where it puts them. One
 * test packs a seeded mix into as many pages as it needs, then compares the placed rectangles pair
 * by pair and weighs their total area against the pages opened. The other fills one small page
 * exactly, so each answer is known beforehand.
 */
using SizzleShift.Desktop.Rendering;

namespace SizzleShift.Desktop.Tests;

/// <summary>How the atlas pages are filled: no two pictures share a pixel, and mixed sizes leave little unused.</summary>
public sealed class SkylinePackerTests
{
    const int Width = 2048, Height = 1024;

    [Theory]
    [InlineData(1, 0.85)]
    [InlineData(7, 0.85)]
    [InlineData(11, 0.85)]
    public void Mixed_pictures_fill_pages_without_overlap(int seed, double fill)
    {
        // The kitchen's mix: a few backgrounds across the canvas, panels, and many small items.
        var random = new Random(seed);
        // ToList fixes the sizes: they are read again for the area, and a lazy query would draw
        // new random numbers then. Two 1282 x 722 backgrounds cannot share a page, so the six of
        // them force at least six pages.
        var sizes = Enumerable.Range(0, 300).Select(i => i % 50 == 0 ? (1282, 722) : i % 10 == 0 ? (random.Next(300, 760), random.Next(200, 560)) : (random.Next(20, 200), random.Next(20, 200))).ToList();
        var pages = new List<(SkylinePacker Packer, List<(int X, int Y, int W, int H)> Placed)>();
        foreach (var (w, h) in sizes)
        {
            var placed = false;
            foreach (var page in pages)
                if (page.Packer.TryPlace(w, h, out var x, out var y)) { page.Placed.Add((x, y, w, h)); placed = true; break; }
            if (placed) continue;
            pages.Add((new SkylinePacker(Width, Height), []));
            Assert.True(pages[^1].Packer.TryPlace(w, h, out var nx, out var ny), $"{w} x {h} fits an empty page");
            pages[^1].Placed.Add((nx, ny, w, h));
        }

        foreach (var (_, placed) in pages)
        {
            Assert.All(placed, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= Width && r.Y + r.H <= Height, $"{r} inside the page"));
            for (var i = 0; i < placed.Count; i++)
                for (var j = i + 1; j < placed.Count; j++)
                    Assert.False(Overlap(placed[i], placed[j]), $"{placed[i]} and {placed[j]} overlap");
        }
        var area = sizes.Sum(s => (long)s.Item1 * s.Item2);
        // All pages but the last are as full as the mix allows.
        Assert.True(area > fill * (pages.Count - 1) * Width * Height, $"{area} pixels in {pages.Count} pages");
    }

    /// <summary>
    /// After 60 x 50 a strip 40 wide is left: 41 is refused, 40 goes in at x = 60, and then not
    /// even one pixel fits.
    /// </summary>
    [Fact]
    public void A_page_says_when_it_is_full_and_takes_what_still_fits()
    {
        var packer = new SkylinePacker(100, 50);
        Assert.True(packer.TryPlace(60, 50, out _, out _));
        Assert.False(packer.TryPlace(41, 10, out _, out _));
        Assert.True(packer.TryPlace(40, 50, out var x, out var y));
        Assert.Equal((60, 0), (x, y));
        Assert.False(packer.TryPlace(1, 1, out _, out _));
    }

    /// <summary>
    /// Strict comparisons let rectangles touch: one ending at x = 60 and one starting there share
    /// no pixel.
    /// </summary>
    static bool Overlap((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
}
