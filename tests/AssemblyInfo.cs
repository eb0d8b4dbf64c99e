// A process holds one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
