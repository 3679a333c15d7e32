using BenchmarkDotNet.Reports;

namespace Kelvaro2.Benchmarks;

/// <summary>The results of a run, by benchmark method and parameter. What did not run, or failed, is null.</summary>
internal sealed class Figures(List<BenchmarkReport> reports)
{
    /// <summary>The time of one operation, in the median iteration.</summary>
    public double? Milliseconds(string method, object? parameter = null) => Find(method, parameter)?.ResultStatistics?.Median / 1e6;

    public double? Seconds(string method) => Milliseconds(method) / 1000;

    public double? AllocatedBytes(string method) =>
        Find(method, null) is { ResultStatistics: not null } report ? report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) : null;

    private BenchmarkReport? Find(string method, object? parameter) => reports.Find(report =>
        report.BenchmarkCase.Descriptor.WorkloadMethod.Name == method
        && (parameter is null || report.BenchmarkCase.Parameters.Items.Any(item => parameter.Equals(item.Value))));
}
