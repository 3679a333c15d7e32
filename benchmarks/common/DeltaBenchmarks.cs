using System.Text.Json;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// Filling an indexed table. Target: 10,000 rows take at most twice as long as System.Text.Json needs to read them, and 100,000 rows
/// at most 13 times as long as 10,000.
/// </summary>
[MemoryDiagnoser]
public class DeltaBenchmarks
{
    private byte[] _json = [];
    private byte[] _delta = [];

    [Params(10_000, 100_000)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Encode()
    {
        var rows = SampleRow.Generate(Rows);
        _json = JsonSerializer.SerializeToUtf8Bytes(rows);
        _delta = SampleRow.Encode(rows);
    }

    [Benchmark(Baseline = true)]
    public object? ReadJson() => JsonSerializer.Deserialize<SampleRow.Plain[]>(_json);

    [Benchmark]
    public object ApplyDelta() => SampleRow.Load(_delta);
}
