using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mossgrave.Testing;

/// <summary>
/// xunit as it is, except that a shard's copy of the assembly finds only its own tests, and that the test being run is
/// known, so that a screenshot can say whose it is.
/// </summary>
public sealed class ShardedTestFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    /// <summary>The display name of the test that is running in this process, if any.</summary>
    public static string? CurrentTest { get; private set; }

    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new ShardDiscoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Keeps the cases that the plan gives to this copy's shard, or to the one asked for.</summary>
    public sealed class ShardDiscoverer(
        IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics,
        (int Index, int Count)? shard = null)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        private readonly (int Index, int Count) shard = shard ?? Shards.Of(((IReflectionAssemblyInfo)assembly).Assembly);

        // Looked up for the first class, and again only for other options, which could make theories other cases.
        private (bool PreEnumeratesTheories, Dictionary<string, int> Plan)? plan;

        protected override bool FindTestsForType(
            ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions options)
        {
            bool preEnumerates = options.PreEnumerateTheoriesOrDefault();
            if (plan?.PreEnumeratesTheories != preEnumerates)
                plan = (preEnumerates, PlanFor(options));
            return base.FindTestsForType(
                testClass, includeSourceInformation, new Filter(plan.Value.Plan, shard.Index, messageBus), options);
        }

        // Should the plan fail, every shard runs everything: ShardTests then fails, and no test is lost.
        private Dictionary<string, int> PlanFor(ITestFrameworkDiscoveryOptions options)
        {
            if (shard.Count == 1)
                return [];
            try
            {
                return Shards.Plan(AssemblyInfo, SourceProvider, shard.Count, options);
            }
            catch (Exception failure)
            {
                DiagnosticMessageSink.OnMessage(new DiagnosticMessage($"No plan for the shards, so this one runs all: {failure}"));
                return [];
            }
        }

        /// <summary>Passes on the cases of one class that belong to the shard.</summary>
        private sealed class Filter(Dictionary<string, int> plan, int shard, IMessageBus inner) : IMessageBus
        {
            private readonly Shards.Keys keys = new();

            public bool QueueMessage(IMessageSinkMessage message)
            {
                // A case that the plan does not know is kept by every shard.
                if (message is ITestCaseDiscoveryMessage found && plan.TryGetValue(keys.Next(found.TestCase), out int owner))
                    if (owner != shard) return true;
                return inner.QueueMessage(message);
            }

            // The bus belongs to the caller.
            public void Dispose() { }
        }
    }

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
            new ShardDiscoverer(AssemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions options)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, options);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(
        ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageSink execution,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        protected override IMessageBus CreateMessageBus() => new Watcher(base.CreateMessageBus());
    }

    /// <summary>Sees each test start and finish on the test's own thread, before the messages are queued.</summary>
    private sealed class Watcher(IMessageBus inner) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message)
        {
            if (message is ITestStarting starting) CurrentTest = starting.Test.DisplayName;
            else if (message is ITestFinished) CurrentTest = null;
            return inner.QueueMessage(message);
        }

        public void Dispose() => inner.Dispose();
    }
}
