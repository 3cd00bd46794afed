using System.Reflection;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace TestSupport;

/// <summary>
/// The framework every test assembly here runs under. A shard assembly finds only its share of the test cases:
/// the game's statics read the one running host, so a process runs one host at a time, and the game's suite,
/// compiled once, runs from several shard assemblies as test processes side by side. And the run's output says why tests
/// were skipped, which the test adapter shows only at a verbosity that also lists every passed test; and each assembly
/// leaves its totals where its <see cref="TotalsKey"/> metadata says, for the closing line of a whole run.
/// </summary>
public sealed class TestSuiteFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    /// <summary>The assembly metadata naming the folder where each test assembly writes its totals.</summary>
    public const string TotalsKey = "TestTotals";

    // Discovery's own diagnostics stay quiet as before: diagnostics are on only for the skip reasons.
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo)
    {
        var sources = TestSources.Of(assemblyInfo);
        return new ShardDiscoverer(sources, SourceInformationProvider, new NullMessageSink(), TestShard.Of(assemblyInfo), CostsOf(sources));
    }

    private static TestCosts CostsOf(IAssemblyInfo assembly) =>
        (assembly as IReflectionAssemblyInfo)?.Assembly is { } loaded ? TestCosts.Of(loaded) : TestCosts.Of(Assembly.Load(new AssemblyName(assembly.Name)));

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new SkipReasonExecutor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>
    /// The ids of the test cases <paramref name="shard"/> finds in <paramref name="assembly"/> (in one class of it, when
    /// <paramref name="className"/> is given), found as a shard's run finds them; with no shard, every case xunit finds.
    /// </summary>
    public static IReadOnlyList<string> Discover(Assembly assembly, TestShard? shard, string? className = null)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var info = Reflector.Wrap(assembly);
        using var discoverer = shard is { } share
            ? new ShardDiscoverer(info, new NoSourceInformation(), new NullMessageSink(), share, TestCosts.Of(assembly))
            : new XunitTestFrameworkDiscoverer(info, new NoSourceInformation(), new NullMessageSink());
        using var found = new FoundCases();
        var options = new DiscoveryOptions();
        if (className is null)
        {
            discoverer.Find(includeSourceInformation: false, found, options);
        }
        else
        {
            discoverer.Find(className, includeSourceInformation: false, found, options);
        }
        return found.Wait();
    }

    private sealed class ShardDiscoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink sink, TestShard shard, TestCosts costs)
        : XunitTestFrameworkDiscoverer(assembly, sources, sink)
    {
        // By test case, not class: a class of window tests alone would hold one shard for minutes. A case is named by
        // its method and its place among the method's cases, which every shard counts alike; the slow ones the
        // assembly's costs list are dealt by their time.
        protected override bool FindTestsForMethod(ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            using var share = new ShareOfCases(messageBus, shard, costs, testMethod.TestClass.Class.Name + "." + testMethod.Method.Name);
            return base.FindTestsForMethod(testMethod, includeSourceInformation, share, discoveryOptions);
        }

        // The short form names a type that the executor looks up in its own assembly, and a shard's tests live in
        // another: the whole form carries the assembly the test comes from.
        public override string Serialize(ITestCase testCase) => SerializationHelper.Serialize(testCase);
    }

    /// <summary>Passes on the discovered cases of one method that fall to this shard, and every other message.</summary>
    private sealed class ShareOfCases(IMessageBus inner, TestShard shard, TestCosts costs, string method) : IMessageBus
    {
        private int _cases;

        public bool QueueMessage(IMessageSinkMessage message) =>
            message is not ITestCaseDiscoveryMessage || shard.Holds(method + "#" + _cases++, costs) ? inner.QueueMessage(message) : true;

        // The bus is the discoverer's: it outlives this share.
        public void Dispose()
        {
        }
    }

    /// <summary>Collects what a discovery finds, until it says it is complete.</summary>
    private sealed class FoundCases : LongLivedMarshalByRefObject, IMessageSink, IDisposable
    {
        private readonly List<string> _ids = [];
        private readonly ManualResetEventSlim _complete = new();

        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestCaseDiscoveryMessage found)
            {
                lock (_ids)
                {
                    _ids.Add(found.TestCase.UniqueID);
                }
            }
            else if (message is IDiscoveryCompleteMessage)
            {
                _complete.Set();
            }
            return true;
        }

        public IReadOnlyList<string> Wait()
        {
            _complete.Wait();
            lock (_ids)
            {
                return [.. _ids];
            }
        }

        public void Dispose() => _complete.Dispose();
    }

    private sealed class NoSourceInformation : LongLivedMarshalByRefObject, ISourceInformationProvider
    {
        public ISourceInformation GetSourceInformation(ITestCase testCase) => new SourceInformation();

        public void Dispose()
        {
        }
    }

    /// <summary>Discovery with every option at its default, as a run without settings has it.</summary>
    private sealed class DiscoveryOptions : ITestFrameworkDiscoveryOptions
    {
        private readonly Dictionary<string, object?> _values = [];

        public TValue GetValue<TValue>(string name) => _values.TryGetValue(name, out var value) && value is TValue typed ? typed : default!;

        public void SetValue<TValue>(string name, TValue value) => _values[name] = value;
    }

    private sealed class SkipReasonExecutor : XunitTestFrameworkExecutor
    {
        private readonly string? _totalsFile;

        public SkipReasonExecutor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink sink)
            : base(assembly, sources, sink) => _totalsFile = TotalsFile(assembly);

        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases(testCases, new SkipReasons(executionMessageSink, DiagnosticMessageSink, _totalsFile), executionOptions);

        // One file per test assembly, so test programs running side by side never write the same one.
        private static string? TotalsFile(AssemblyName assembly)
        {
            var folder = Assembly.Load(assembly).GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == TotalsKey)?.Value;
            return string.IsNullOrEmpty(folder) ? null : Path.Combine(folder, assembly.Name + ".txt");
        }
    }

    /// <summary>Writes an assembly's totals as "passed N", "failed N" and "skipped N" lines.</summary>
    public static void WriteTotals(string path, int total, int failed, int skipped)
    {
        ArgumentNullException.ThrowIfNull(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, [$"passed {total - failed - skipped}", $"failed {failed}", $"skipped {skipped}"]);
    }

    /// <summary>
    /// Passes every message on and, as the assembly finishes, tells the run's diagnostics (shown when diagnostics are
    /// on) each skip reason once, with how many tests of which classes it skipped: the runner already names every
    /// skipped test on a line of its own, but never says why.
    /// </summary>
    private sealed class SkipReasons(IMessageSink inner, IMessageSink diagnostics, string? totalsFile) : LongLivedMarshalByRefObject, IMessageSink
    {
        private readonly Dictionary<string, SortedDictionary<string, int>> _classesByReason = [];
        private readonly object _gate = new();

        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestSkipped skipped)
            {
                Count(skipped.Reason, skipped.TestClass.Class.Name);
            }
            else if (message is ITestAssemblyFinished finished)
            {
                Tell();
                if (totalsFile is not null)
                {
                    WriteTotals(totalsFile, finished.TestsRun, finished.TestsFailed, finished.TestsSkipped);
                }
            }
            return inner.OnMessage(message);
        }

        private void Count(string reason, string testClass)
        {
            var name = testClass[(testClass.LastIndexOf('.') + 1)..];
            lock (_gate)
            {
                if (!_classesByReason.TryGetValue(reason, out var classes))
                {
                    _classesByReason[reason] = classes = new SortedDictionary<string, int>(StringComparer.Ordinal);
                }
                classes[name] = classes.GetValueOrDefault(name) + 1;
            }
        }

        private void Tell()
        {
            lock (_gate)
            {
                foreach (var (reason, classes) in _classesByReason)
                {
                    var count = classes.Values.Sum();
                    var where = string.Join(", ", classes.Select(c => $"{c.Key} {c.Value}"));
                    diagnostics.OnMessage(new DiagnosticMessage($"{count} skipped ({where}): {reason}"));
                }
                _classesByReason.Clear();
            }
        }
    }
}
