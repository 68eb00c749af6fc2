/*
 * Collects timings for a run whose length is fixed in advance and turns them into a text report.
 * The loop calls Add once per frame with four Stopwatch timestamps; Report reads the same arrays
 * up to count. Both must run on one thread, because the allocation counters are per thread.
 */
using System.Diagnostics;

namespace SizzleShift.Desktop;

/// <summary>Start-up time and per-frame times of a run of known length, printed by --report.</summary>
public sealed class FrameStats(int frames)
{
    readonly double[] total = new double[frames];
    readonly double[] update = new double[frames];
    readonly double[] draw = new double[frames];
    int count;
    long allocatedAtFirst;
    long allocatedAtHalf;
    int collectionsAtFirst;
    double firstFrameMs = double.NaN;

    public void Add(long start, long afterUpdate, long afterDraw, long end)
    {
        if (count == 0)
        {
            // Process start is a wall-clock time, so this one figure uses DateTime rather than
            // Stopwatch.
            firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            allocatedAtFirst = GC.GetAllocatedBytesForCurrentThread();
            collectionsAtFirst = GC.CollectionCount(0);
        }
        if (count == total.Length / 2) allocatedAtHalf = GC.GetAllocatedBytesForCurrentThread();
        // Calls beyond the planned length are ignored, so the arrays never overflow.
        if (count >= total.Length) return;
        total[count] = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
        update[count] = Stopwatch.GetElapsedTime(start, afterUpdate).TotalMilliseconds;
        // Stops before presenting, so the total exceeds update plus draw by the swap and any wait
        // in it.
        draw[count] = Stopwatch.GetElapsedTime(afterUpdate, afterDraw).TotalMilliseconds;
        count++;
    }

    public string Report()
    {
        // The baseline is read at the end of the first frame, so it covers count - 1 frames; Max
        // avoids dividing by zero.
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedAtFirst) / Math.Max(1, count - 1);
        var collections = GC.CollectionCount(0) - collectionsAtFirst;
        // The first frames upload the sprites loaded ahead of need; the second half is steady play.
        var steady = (GC.GetAllocatedBytesForCurrentThread() - allocatedAtHalf) / Math.Max(1, count - total.Length / 2);
        // The first frame rasterizes and uploads the sprites; it is counted in the start-up time instead.
        return $"""
            start-up to first frame: {firstFrameMs:F0} ms
            frames: {count} (the first is left out of the times below)
            {Line("frame (update + draw + GPU + swap)", total)}
            {Line("update (input, engine step, sound)", update)}
            {Line("draw (draw list, geometry to GL)", draw)}
            allocated after the first frame: {allocated} bytes a frame, {collections} collections
            allocated in the second half: {steady} bytes a frame
            """;
    }

    string Line(string what, double[] samples)
    {
        var steady = samples.AsSpan(1, Math.Max(0, count - 1)).ToArray();
        var mean = steady.Length == 0 ? 0 : steady.Average();
        return $"{what}: mean {mean:F2} ms, 99th percentile {Percentile(steady, 0.99):F2} ms";
    }

    static double Percentile(double[] values, double p)
    {
        if (values.Length == 0) return 0;
        var sorted = values.Order().ToArray();
        // Nearest rank: 199 samples at 0.99 give 197.01, rounded up to 198, so index 197, the
        // second largest.
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
