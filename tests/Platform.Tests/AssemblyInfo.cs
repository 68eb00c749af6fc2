// Engines are current per thread, but static resets are process-wide: one engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
