// The game keeps run-long state in statics, so one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
