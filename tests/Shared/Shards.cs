using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mossgrave.Testing;

/// <summary>
/// Splits a test assembly's tests into shards that run side by side, each in a process of its own and one test at a time
/// inside. The build says how many there are, as <c>Shards = "12"</c>, and puts a copy of the assembly in a folder for each,
/// named <c>shard1</c> to <c>shard12</c>; a copy finds only the tests of its folder's shard.
/// </summary>
/// <remarks>
/// A case is known by its class, its method and its place among the method's cases, which every copy sees alike whatever
/// the arguments, so every copy draws the same plan. The heaviest cases are dealt first, each to the shard with the least
/// so far: the endurance tests thus spread out evenly, and the rest fill in around them. A theory whose cases change in
/// number from one process to the next would upset the plan, so its data should not be drawn at random.
/// </remarks>
public static class Shards
{
    /// <summary>How much an endurance test weighs against an ordinary one.</summary>
    public const int EnduranceWeight = 40;

    // A plan that fails is kept too, so that it costs one discovery and not one more for every class.
    private static readonly Dictionary<string, Lazy<Dictionary<string, int>>> Plans = [];

    /// <summary>This copy's shard, from 1, and the number of shards; (1, 1) for an assembly that is not split.</summary>
    public static (int Index, int Count) Of(Assembly assembly)
    {
        string? count = assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == "Shards")?.Value;
        string folder = Path.GetFileName(Path.GetDirectoryName(assembly.Location)) ?? "";
        return count != null && folder.StartsWith("shard", StringComparison.Ordinal) && int.TryParse(folder[5..], out int index)
            ? (index, int.Parse(count))
            : (1, 1);
    }

    /// <summary>The shard of each case's key, drawn from a full discovery of the assembly.</summary>
    /// <remarks>It discovers with the caller's options, so that theories come out as the same cases.</remarks>
    public static Dictionary<string, int> Plan(
        IAssemblyInfo assembly, ISourceInformationProvider sources, int count, ITestFrameworkDiscoveryOptions options)
    {
        string name = $"{assembly.Name}/{count}/{options.PreEnumerateTheoriesOrDefault()}";
        Lazy<Dictionary<string, int>>? plan;
        lock (Plans)
        {
            if (!Plans.TryGetValue(name, out plan))
                Plans[name] = plan = new(() =>
                {
                    using var whole = new XunitTestFrameworkDiscoverer(assembly, sources, new NullMessageSink());
                    return Draw(Discover(whole, options), count);
                });
        }
        return plan.Value;
    }

    /// <summary>Everything that a discoverer finds, in order.</summary>
    public static List<ITestCase> Discover(ITestFrameworkDiscoverer discoverer, ITestFrameworkDiscoveryOptions options)
    {
        using var sink = new CollectingSink();
        discoverer.Find(includeSourceInformation: false, sink, options);
        sink.Finished.WaitOne();
        return sink.Cases;
    }

    private static Dictionary<string, int> Draw(List<ITestCase> cases, int count)
    {
        var keys = new Keys();
        var named = cases.Select(testCase => (Key: keys.Next(testCase), Weight: Weight(testCase))).ToList();
        var load = new long[count];
        var plan = new Dictionary<string, int>();
        foreach (var (key, weight) in named.OrderByDescending(c => c.Weight).ThenBy(c => c.Key, StringComparer.Ordinal))
        {
            int lightest = Array.IndexOf(load, load.Min());
            load[lightest] += weight;
            plan[key] = lightest + 1;
        }
        return plan;
    }

    private static int Weight(ITestCase testCase) =>
        testCase.Traits.TryGetValue("Kind", out var kinds) && kinds.Contains("Endurance") ? EnduranceWeight : 1;

    /// <summary>Names cases in the order of discovery: class, method, and the case's place among the method's.</summary>
    internal sealed class Keys
    {
        private readonly Dictionary<string, int> seen = [];

        public string Next(ITestCase testCase)
        {
            string method = testCase.TestMethod.TestClass.Class.Name + "." + testCase.TestMethod.Method.Name;
            int place = seen.GetValueOrDefault(method) + 1;
            seen[method] = place;
            return method + "#" + place;
        }
    }

    private sealed class CollectingSink : LongLivedMarshalByRefObject, IMessageSink, IDisposable
    {
        public List<ITestCase> Cases { get; } = [];

        public ManualResetEvent Finished { get; } = new(false);

        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestCaseDiscoveryMessage found) Cases.Add(found.TestCase);
            if (message is IDiscoveryCompleteMessage) Finished.Set();
            return true;
        }

        public void Dispose() => Finished.Dispose();
    }
}
