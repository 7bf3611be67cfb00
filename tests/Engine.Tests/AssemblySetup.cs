// Every test shares the one static world, so they run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
