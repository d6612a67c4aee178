// The platform and the avatar library are one to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
