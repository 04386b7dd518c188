// The client keeps process-wide state, so one process runs one client at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
