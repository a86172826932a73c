// One runtime is current in a process at a time, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// Knows whose screenshot is whose, and finds only this shard's tests where the build splits the assembly.
[assembly: TestFramework("Mossgrave.Testing.ShardedTestFramework", "Mossgrave.Client.Tests")]
