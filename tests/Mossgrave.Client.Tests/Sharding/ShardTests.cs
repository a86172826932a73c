/*
 * Proves that splitting the assembly into shards neither loses nor repeats a test, by discovering
 * the tests once with xunit's own discoverer and once for each shard, and comparing the ids. It
 * also checks that the running test belongs to the shard of this run and that endurance tests are
 * shared out evenly. A separate test covers the claiming of screenshot names. The two nested
 * classes give the discoverers the least they need to run.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mossgrave.Client.Tests;

public sealed class ShardTests
{
    [Fact]
    public void Every_test_runs_in_exactly_one_shard_and_the_endurance_tests_are_spread_out()
    {
        var assembly = Reflector.Wrap(typeof(ShardTests).Assembly);
        var (index, count) = Shards.Of(typeof(ShardTests).Assembly);
        Assert.True(count > 1, "The assembly is not split.");
        Assert.InRange(index, 1, count);

        using var sources = new NoSources();
        using var whole = new XunitTestFrameworkDiscoverer(assembly, sources, new NullMessageSink());
        var all = Shards.Discover(whole, new Options());
        // Shards are numbered from 1. ToList runs each discovery once, here, rather than again for
        // each query below.
        var shards = Enumerable.Range(1, count).Select(shard =>
        {
            using var discoverer =
                new ShardedTestFramework.ShardDiscoverer(assembly, sources, new NullMessageSink(), (shard, count));
            return Shards.Discover(discoverer, new Options());
        }).ToList();

        // Both lists are sorted with repeats kept, so a test missing from the shards and one found
        // in two of them both make the lists differ.
        Assert.Equal(all.Select(Id).Order(), shards.SelectMany(cases => cases).Select(Id).Order());
        Assert.Contains(ShardedTestFramework.CurrentTest, shards[index - 1].Select(testCase => testCase.DisplayName));
        int[] endurance = [.. shards.Select(cases => cases.Count(IsEndurance))];
        // Seven endurance tests in three shards pass as 3, 2, 2 and fail as 3, 3, 1.
        Assert.True(endurance.Max() - endurance.Min() <= 1, $"Endurance tests by shard: {string.Join(", ", endurance)}");
    }

    [Fact]
    public void A_screenshot_name_is_one_test_s_in_a_run()
    {
        // The random part keeps this name clear of claims made by other tests in the same run.
        // Claiming it twice for one test must be accepted.
        string name = $"claimed.{Guid.NewGuid():N}";
        Screenshots.Claim(name, "the first test");
        Screenshots.Claim(name, "the first test");

        var error = Assert.ThrowsAny<Exception>(() => Screenshots.Claim(name, "the second test"));
        Assert.Contains($"\"{name}\" is written by two tests in one run: the first test, and the second test", error.Message);
    }

    private static string Id(ITestCase testCase) => testCase.UniqueID;

    private static bool IsEndurance(ITestCase testCase) =>
        testCase.Traits.TryGetValue("Kind", out var kinds) && kinds.Contains("Endurance");

    private sealed class NoSources : LongLivedMarshalByRefObject, ISourceInformationProvider
    {
        public ISourceInformation GetSourceInformation(ITestCase testCase) => new SourceInformation();

        public void Dispose() { }
    }

    private sealed class Options : ITestFrameworkDiscoveryOptions
    {
        /// <summary>
        /// The default is null for the nullable types with which xunit asks for its options, and it
        /// reads null as not set.
        /// </summary>
        public TValue GetValue<TValue>(string name) => default!;

        public void SetValue<TValue>(string name, TValue value) { }
    }
}
