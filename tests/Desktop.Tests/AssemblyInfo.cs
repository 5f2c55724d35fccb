// the engine's facades forward to one current host, so tests of an assembly run one at a time
[assembly: CollectionBehavior(DisableTestParallelization = true)]
