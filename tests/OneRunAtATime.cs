// The engine and the game's managers are static, so a process holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
