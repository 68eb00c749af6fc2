// Window tests time their mouse scripts against a running game: two games at once on a small machine
// slow each other past those timings, so the window tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
