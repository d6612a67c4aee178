// A process has one runtime.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
