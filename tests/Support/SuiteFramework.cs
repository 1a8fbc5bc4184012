using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("ZozaOffice.Tests.Support.SuiteFramework", "ZozaOffice.Tests")]

namespace ZozaOffice.Tests.Support;

/// <summary>The cases of a class marked with it run side by side, each on its own, instead of one after the
/// other as xunit runs a class: they share no state, only the machine.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class ParallelCasesAttribute : Attribute;

/// <summary>A test that takes seconds: it starts before the quick ones, so the run does not end waiting on it alone.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class SlowAttribute : Attribute;

/// <summary>xunit's own runner, with the slow tests started first and the cases of a
/// <see cref="ParallelCasesAttribute"/> class run side by side.</summary>
public sealed class SuiteFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    static bool Parallel(IXunitTestCase c) =>
        c.TestMethod.TestClass.Class is IReflectionTypeInfo t && t.Type.IsDefined(typeof(ParallelCasesAttribute), inherit: false);

    static bool Slow(IXunitTestCase c) =>
        c.TestMethod.Method is IReflectionMethodInfo m && m.MethodInfo.IsDefined(typeof(SlowAttribute), inherit: false);

    sealed class Executor(AssemblyName name, ISourceInformationProvider info, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, info, sink)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    sealed class AssemblyRunner(ITestAssembly assembly, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageSink execution, ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, cases, diagnostics, execution, options)
    {
        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync();
            TestCollectionOrderer = new SlowFirst(TestCases, TestCollectionOrderer);
        }

        /// <summary>Every collection starts at once and each test waits for a core: xunit's own limit counts
        /// collections, and a class whose cases run side by side is one collection holding many tests.</summary>
        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancellationTokenSource)
        {
            if (ExecutionOptions.DisableParallelization() == true) return await base.RunTestCollectionsAsync(messageBus, cancellationTokenSource);
            // the tests block the threads they run on; the process reads and timers they wait on need more
            ThreadPool.GetMinThreads(out int workers, out int io);
            ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), io);
            var collections = OrderTestCollections();
            var alone = collections.Where(c => Alone(c.Item1)).ToList();
            var summary = await SideBySide(collections.Except(alone), c => RunTestCollectionAsync(messageBus, c.Item1, c.Item2, cancellationTokenSource));
            foreach (var c in alone) summary.Aggregate(await RunTestCollectionAsync(messageBus, c.Item1, c.Item2, cancellationTokenSource));
            return summary;
        }

        static bool Alone(ITestCollection c) =>
            c.CollectionDefinition?.GetCustomAttributes(typeof(CollectionDefinitionAttribute)).SingleOrDefault()
                ?.GetNamedArgument<bool>(nameof(CollectionDefinitionAttribute.DisableParallelization)) == true;

        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource) =>
            new CollectionRunner(testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), cancellationTokenSource).RunAsync();
    }

    // as many tests at once as the machine has cores
    static readonly Gate Cores = new(Environment.ProcessorCount);

    /// <summary>A semaphore a slow test passes at once, taking its place from the quick ones that come after:
    /// it reaches the gate through more hops than a quick test, and started behind a queue of seconds-long
    /// tests it would end the run alone.</summary>
    sealed class Gate(int count)
    {
        readonly Lock sync = new();
        readonly Queue<TaskCompletionSource> waiting = new();
        int free = count;

        public Task Enter(bool slow)
        {
            lock (sync)
            {
                if (slow || (free > 0 && waiting.Count == 0))
                {
                    free--;
                    return Task.CompletedTask;
                }
                var waiter = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                waiting.Enqueue(waiter);
                return waiter.Task;
            }
        }

        public void Leave()
        {
            TaskCompletionSource? next = null;
            lock (sync)
            {
                if (free < 0 || !waiting.TryDequeue(out next)) free++;
            }
            next?.SetResult();
        }
    }

    static async Task<RunSummary> SideBySide<T>(IEnumerable<T> items, Func<T, Task<RunSummary>> run)
    {
        var summary = new RunSummary();
        foreach (var s in await Task.WhenAll(items.Select(i => Task.Run(() => run(i))))) summary.Aggregate(s);
        return summary;
    }

    sealed class CollectionRunner(ITestCollection collection, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancel)
        : XunitTestCollectionRunner(collection, cases, diagnostics, bus, orderer, aggregator, cancel)
    {
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
    }

    sealed class ClassRunner(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancel, IDictionary<Type, object> fixtures)
        : XunitTestClassRunner(testClass, @class, cases, diagnostics, bus, orderer, aggregator, cancel, fixtures)
    {
        protected override Task<RunSummary> RunTestMethodsAsync()
        {
            if (!TestCases.Any(Parallel)) return base.RunTestMethodsAsync();
            var arguments = CreateTestClassConstructorArguments();
            var methods = TestCases.GroupBy(c => c.TestMethod, TestMethodComparer.Instance).OrderBy(m => !m.Any(Slow));
            return SideBySide(methods, m => RunTestMethodAsync(m.Key, (IReflectionMethodInfo)m.Key.Method, m, arguments));
        }

        protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource, constructorArguments).RunAsync();
    }

    sealed class MethodRunner(ITestMethod testMethod, IReflectionTypeInfo @class, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator aggregator, CancellationTokenSource cancel, object[] arguments)
        : XunitTestMethodRunner(testMethod, @class, method, cases, diagnostics, bus, aggregator, cancel, arguments)
    {
        protected override Task<RunSummary> RunTestCasesAsync() =>
            TestCases.Any(Parallel) ? SideBySide(TestCases, RunTestCaseAsync) : base.RunTestCasesAsync();

        protected override async Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase)
        {
            await Cores.Enter(Slow(testCase));
            try { return await base.RunTestCaseAsync(testCase); }
            finally { Cores.Leave(); }
        }
    }

    /// <summary>The collections holding a slow test first, the rest in the order xunit would give them.</summary>
    sealed class SlowFirst(IEnumerable<IXunitTestCase> cases, ITestCollectionOrderer inner) : ITestCollectionOrderer
    {
        readonly HashSet<Guid> slow = cases.Where(Slow).Select(c => c.TestMethod.TestClass.TestCollection.UniqueID).ToHashSet();

        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            inner.OrderTestCollections(testCollections).OrderBy(c => !slow.Contains(c.UniqueID));
    }
}
