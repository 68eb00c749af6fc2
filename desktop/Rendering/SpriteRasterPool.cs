using System.Collections.Concurrent;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Worker threads that turn sprites into pixels: read from the cache, else rasterized and written back.
/// What a frame waits for goes first, then sprites loaded ahead of need, then the cache writes, which
/// never hold up a picture. Finished jobs are handed back for the frame thread to upload.
/// </summary>
public sealed class SpriteRasterPool : IDisposable
{
    static readonly TimeSpan WritesAtExit = TimeSpan.FromSeconds(3);

    readonly SpriteRasterCache cache;
    readonly object gate = new();
    readonly Queue<RasterJob> urgent = new();
    readonly Queue<RasterJob> ahead = new();
    readonly Queue<(string Entry, RasterPixels Pixels)> writes = new();
    readonly ConcurrentQueue<RasterJob> finished = new();
    readonly Thread[] workers;
    volatile int generation;
    bool stopping;

    public SpriteRasterPool(SpriteRasterCache cache)
    {
        this.cache = cache;
        workers = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, 16)];
        new Thread(SvgRasterizer.WarmUp) { IsBackground = true, Name = "Sprite raster warm-up" }.Start();
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = $"Sprite raster {i}" };
            workers[i].Start();
        }
    }

    /// <summary>Jobs of older generations are dropped before they start.</summary>
    public int Generation
    {
        get => generation;
        set => generation = value;
    }

    public RasterJob Request(Sprite sprite, int width, int height, bool urgent)
    {
        var job = new RasterJob(sprite, width, height, generation, urgent);
        lock (gate)
        {
            (urgent ? this.urgent : ahead).Enqueue(job);
            Monitor.Pulse(gate);
        }
        return job;
    }

    /// <summary>Moves a job loaded ahead of need to the front; false when it was already there or was left in the cache.</summary>
    public bool Hurry(RasterJob job)
    {
        lock (gate)
        {
            if (job.Urgent || job.LeftInCache) return false;
            job.Urgent = true;
            if (job.State == RasterJob.Queued)
            {
                urgent.Enqueue(job);
                Monitor.Pulse(gate);
            }
            return true;
        }
    }

    public void WaitAll(List<RasterJob> jobs)
    {
        lock (gate)
            foreach (var job in jobs)
                while (job.State != RasterJob.Finished) Monitor.Wait(gate);
    }

    public bool TryTakeFinished(out RasterJob job) => finished.TryDequeue(out job);

    void Work()
    {
        while (true)
        {
            RasterJob job;
            (string Entry, RasterPixels Pixels) write;
            lock (gate)
            {
                while (!Next(out job, out write))
                {
                    if (stopping) return;
                    Monitor.Wait(gate);
                }
            }
            if (job != null) Run(job);
            else Write(write);
        }
    }

    bool Next(out RasterJob job, out (string Entry, RasterPixels Pixels) write)
    {
        write = default;
        if (TryTake(urgent, out job)) return true;
        if (!stopping && TryTake(ahead, out job)) return true;
        return writes.TryDequeue(out write);
    }

    static bool TryTake(Queue<RasterJob> queue, out RasterJob job)
    {
        while (queue.TryDequeue(out job))
        {
            if (job.State != RasterJob.Queued) continue; // hurried: taken from the other queue
            job.State = RasterJob.Taken;
            return true;
        }
        return false;
    }

    void Run(RasterJob job)
    {
        if (job.Generation == generation) Raster(job);
        finished.Enqueue(job);
        lock (gate)
        {
            job.State = RasterJob.Finished;
            Monitor.PulseAll(gate);
        }
    }

    void Raster(RasterJob job)
    {
        try
        {
            var entry = cache.EntryFor(job.Sprite, job.Width, job.Height);
            if (!job.Urgent && cache.Holds(entry, job.Width, job.Height) && LeaveInCache(job)) return;
            var pixels = cache.TryRead(entry, job.Width, job.Height);
            if (pixels == null)
            {
                pixels = SvgRasterizer.Rasterize(job.Sprite.Path, job.Width, job.Height);
                pixels.Hold();
                lock (gate) writes.Enqueue((entry, pixels));
            }
            pixels.FindOpacity();
            job.Pixels = pixels;
        }
        catch (Exception e) // reported by the frame thread; a broken picture is drawn as nothing
        {
            job.Error = e.Message;
        }
    }

    // A scene loads every picture it may show; uploaded ahead, those it never draws took half again the atlas
    // pages of those it does (software GL keeps the pages in the game's memory). One the cache holds is read
    // when it is first drawn instead; rasterized ones are still handed over, so a cache that cannot be
    // written costs no frame a raster. Decided under the lock, so a hurry either comes first or hears of it.
    bool LeaveInCache(RasterJob job)
    {
        lock (gate)
        {
            if (job.Urgent) return false;
            job.LeftInCache = true;
            return true;
        }
    }

    void Write((string Entry, RasterPixels Pixels) write)
    {
        try { cache.Store(write.Entry, write.Pixels); }
        finally { write.Pixels.Release(); }
    }

    /// <summary>Drops the jobs not started and lets the cache writes finish, for a few seconds at most.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        var until = DateTime.UtcNow + WritesAtExit;
        foreach (var worker in workers) worker.Join(Max(until - DateTime.UtcNow));
    }

    static TimeSpan Max(TimeSpan t) => t > TimeSpan.Zero ? t : TimeSpan.Zero;
}
