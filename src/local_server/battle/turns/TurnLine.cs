namespace Kelvaro2.LocalServer.Combat;

/// <summary>
/// The order of turns. Each unit works off its delay at the speed of its initiative, so a change of speed counts at once.
/// </summary>
internal sealed class TurnLine(Field field)
{
    /// <summary>Thirty turns at an initiative of 100.</summary>
    public const int MaxTime = 300;

    private const double TimeTimesInitiative = 1000;
    private const double WaitingDelay = 0.5;
    private const int TurnsShown = 8;

    public double Time { get; private set; }

    public static void Postpone(Unit unit)
    {
        unit.Delay += WaitingDelay;
        unit.IsWaiting = true;
    }

    /// <summary>A unit that waited keeps its rhythm: its next turn comes when it would have anyway.</summary>
    public static void Requeue(Turn ended) => ended.Unit.Delay += ended.Type == TurnTypes.Awaited ? 1 - WaitingDelay : 1;

    /// <summary>Lets time pass until the next turn, and returns whose it is.</summary>
    public Unit Advance()
    {
        var standing = Standing();
        var next = standing.MinBy(unit => unit.Delay * Interval(unit))!;
        var passed = Math.Max(0, next.Delay * Interval(next));
        Time += passed;
        standing.ForEach(unit => unit.Delay -= passed / Interval(unit));
        next.Delay = 0;
        return next;
    }

    public TurnLineChangedDto Announce() => TurnLineChangedDto.Create(
        Standing().SelectMany(ComingTurns).OrderBy(turn => turn.Time).Take(TurnsShown).Select(turn => turn.Info));

    private static double Interval(Unit unit) => TimeTimesInitiative / unit[UnitAttributes.Initiative];

    private static IEnumerable<(double Time, TurnLineTurnInfo Info)> ComingTurns(Unit unit)
    {
        var delay = unit.Delay;
        if (unit.IsWaiting)
        {
            yield return (delay * Interval(unit), new TurnLineTurnInfo(unit.Id, TurnTypes.Awaited, unit.TurnNumber));
            delay += 1 - WaitingDelay;
        }

        for (var ahead = 0; ahead < TurnsShown / 2; ahead++)
        {
            yield return ((delay + ahead) * Interval(unit), new TurnLineTurnInfo(unit.Id, TurnTypes.Regular, unit.TurnNumber + ahead + 1));
        }
    }

    private List<Unit> Standing() => field.Fighters.FindAll(unit => !unit.IsDead);
}
