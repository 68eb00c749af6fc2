// Game tests drive engines whose game state lives in static fields: one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
