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
        new ShardDiscoverer(assemblyInfo, Shards.Of(((IReflectionAssemblyInfo)assemblyInfo).Assembly), SourceInformationProvider,
            DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Keeps the cases that the plan gives to this shard.</summary>
    public sealed class ShardDiscoverer(
        IAssemblyInfo assembly, (int Index, int Count) shard, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        protected override bool FindTestsForType(
            ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions options) =>
            base.FindTestsForType(testClass, includeSourceInformation,
                shard.Count == 1 ? messageBus : new Filter(Shards.Plan(AssemblyInfo, SourceProvider, shard.Count, options), shard.Index, messageBus), options);

        /// <summary>Passes on the cases of one class that belong to the shard.</summary>
        private sealed class Filter(Dictionary<string, int> plan, int shard, IMessageBus inner) : IMessageBus
        {
            private readonly Shards.Keys keys = new();

            public bool QueueMessage(IMessageSinkMessage message) =>
                message is not ITestCaseDiscoveryMessage found || plan[keys.Next(found.TestCase)] != shard || inner.QueueMessage(message);

            // The bus belongs to the caller.
            public void Dispose() { }
        }
    }

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
            new ShardDiscoverer(AssemblyInfo, Shards.Of(((IReflectionAssemblyInfo)AssemblyInfo).Assembly), SourceInformationProvider,
                DiagnosticMessageSink);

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
