using Kelvaro2.Common;

namespace Kelvaro2.Benchmarks;

/// <summary>Target: a whole automatic battle of six against six, with heroes and with its reply written, in under 20 ms.</summary>
[MemoryDiagnoser]
public class BattleBenchmarks
{
    private const int Battles = 20;

    private readonly BattleSide[] _sides =
        [.. Enumerable.Range(0, Battles + 1).Select(seed => BattleSide.Of(Enemies.OfPower(unitPower: 12_000, heroLevel: 25, seed)))];

    [Benchmark(OperationsPerInvoke = Battles)]
    public int SixAgainstSix()
    {
        var reply = new BufferMessageWriter();
        for (var seed = 0; seed < Battles; seed++)
        {
            new BattleSession(_sides[seed], _sides[seed + 1], seed).Start().WriteChanges(reply);
        }

        return reply.Length;
    }
}
