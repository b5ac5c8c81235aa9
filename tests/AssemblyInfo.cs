// The managers and their events are static, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
