using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mossgrave.Client.Tests;

public sealed class ShardTests
{
    private static readonly IAssemblyInfo Assembly = Reflector.Wrap(typeof(ShardTests).Assembly);

    [Fact]
    public void Every_test_runs_in_exactly_one_shard_and_the_endurance_tests_are_spread_out()
    {
        var (index, count) = Shards.Of(typeof(ShardTests).Assembly);
        Assert.InRange(index, 1, count);
        Assert.True(count > 1, "The assembly is not split.");

        using var sources = new NoSources();
        var options = new Options();
        using var whole = new XunitTestFrameworkDiscoverer(Assembly, sources, new NullMessageSink());
        var all = Shards.Discover(whole, options).Select(testCase => testCase.UniqueID).ToList();
        var byShard = Enumerable.Range(1, count).Select(shard =>
        {
            using var discoverer = new ShardedTestFramework.ShardDiscoverer(Assembly, (shard, count), sources, new NullMessageSink());
            return Shards.Discover(discoverer, options);
        }).ToList();

        Assert.Contains(typeof(ShardTests).FullName + "." + nameof(Every_test_runs_in_exactly_one_shard_and_the_endurance_tests_are_spread_out),
            byShard[index - 1].Select(testCase => testCase.DisplayName));
        Assert.Equal(all.Order(), byShard.SelectMany(cases => cases).Select(testCase => testCase.UniqueID).Order());
        int[] endurance = [.. byShard.Select(cases => cases.Count(testCase => testCase.Traits.GetValueOrDefault("Kind")?.Contains("Endurance") == true))];
        Assert.True(endurance.Max() - endurance.Min() <= 1, $"Endurance tests by shard: {string.Join(", ", endurance)}");
    }

    [Fact]
    public void A_screenshot_name_is_one_test_s_in_a_run()
    {
        string name = $"claimed.{Guid.NewGuid():N}";
        Screenshots.Claim(name, "first test");
        Screenshots.Claim(name, "first test");

        var error = Assert.ThrowsAny<Exception>(() => Screenshots.Claim(name, "second test"));
        Assert.Contains($"\"{name}\" is written by two tests in one run: first test, and second test", error.Message);
    }

    private sealed class NoSources : LongLivedMarshalByRefObject, ISourceInformationProvider
    {
        public ISourceInformation GetSourceInformation(ITestCase testCase) => new SourceInformation();

        public void Dispose() { }
    }

    private sealed class Options : ITestFrameworkDiscoveryOptions
    {
        public TValue GetValue<TValue>(string name) => default!;

        public void SetValue<TValue>(string name, TValue value) { }
    }
}
