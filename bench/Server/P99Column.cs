/*
 * Adds a P99 column to the benchmark table by looking up a case's statistics and formatting their
 * 99th percentile in milliseconds; DuelSearchBenchmarks installs it through its nested config.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Bench.Server;

/// <summary>The 99th percentile of the measured iterations: with one invocation an iteration, of single requests.</summary>
public sealed class P99Column : IColumn
{
    public string Id => nameof(P99Column);

    public string ColumnName => "P99";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => 100;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => "99th percentile of the iterations";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        ArgumentNullException.ThrowIfNull(summary);
        ArgumentNullException.ThrowIfNull(style);
        var statistics = summary[benchmarkCase]?.ResultStatistics;
        // BenchmarkDotNet keeps times in nanoseconds, so 4,250,000 is shown as 4.250 ms, with the
        // decimal sign of the style's culture. A case without a report or without result
        // statistics shows NA.
        return statistics is null ? "NA" : (statistics.Percentiles.Percentile(99) / 1_000_000).ToString("0.000 'ms'", style.CultureInfo);
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
