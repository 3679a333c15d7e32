using Kelvaro2.Common;

namespace Kelvaro2.Benchmarks;

/// <summary>Finding one row through an index. Target: the time grows no faster than the logarithm of the table's size.</summary>
[MemoryDiagnoser]
public class SelectBenchmarks
{
    private SnapshotDB _db = null!;
    private long _next;

    [Params(1_000, 10_000, 100_000)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Fill() => _db = SampleRow.Load(SampleRow.Encode(SampleRow.Generate(Rows)));

    [Benchmark]
    public object SelectById() => _db.Select<SampleRow>("Id = @id", ("@id", (_next++ % Rows) + 1)).First();
}
