/*
 * Keeps the samples in the order added and computes both figures afresh on each read, so at least
 * one sample is needed first.
 */
namespace SizzleShift.RenderFloor;

/// <summary>Milliseconds of a series of frames: mean and 99th percentile.</summary>
public sealed class Timings(int capacity)
{
    readonly List<double> samples = new(capacity);

    public void Add(TimeSpan t) => samples.Add(t.TotalMilliseconds);

    public double Mean => samples.Average();

    public double Percentile99
    {
        get
        {
            var sorted = samples.Order().ToArray();
            // Nearest rank, turned into an index: 250 samples give 247.5, rounded up to 248, so
            // index 247.
            return sorted[Math.Clamp((int)Math.Ceiling(0.99 * sorted.Length) - 1, 0, sorted.Length - 1)];
        }
    }

    public override string ToString() => $"mean {Mean:F3} ms, 99th percentile {Percentile99:F3} ms";
}
