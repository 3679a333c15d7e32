using Kelvaro2.LocalServer.Combat;

namespace Kelvaro2.LocalServer;

/// <summary>
/// One battle, from two sides and a seed to its outcome; the same commands always play out alike. It knows neither network nor
/// storage, and serves one caller at a time. A refused command changes nothing.
/// </summary>
public sealed partial class BattleSession
{
    public const int PlayerTeam = 1;
    public const int EnemyTeam = 2;

    private readonly BattleSide _player;
    private readonly BattleSide _enemy;
    private readonly Field _field = new();
    private readonly ChangeLog _log = new();
    private readonly Random _dice;
    private readonly Resolver _resolver;
    private readonly TurnLine _turnLine;
    private readonly Tactician _tactician;
    private readonly List<AbilityTypeIds> _spentScrolls = [];
    private Turn? _turn;

    public BattleSession(BattleSide player, BattleSide enemy, int seed)
    {
        _player = player;
        _enemy = enemy;
        _dice = new Random(seed);
        _resolver = new Resolver(_field, _log, _dice);
        _turnLine = new TurnLine(_field);
        _tactician = new Tactician(_field, _dice);
    }

    /// <summary>Null until the battle has ended.</summary>
    public BattleOutcome? Outcome { get; private set; }

    internal IReadOnlyList<Unit> Fighters => _field.Fighters;

    /// <summary>Sets the field up and plays until the player's first turn.</summary>
    public BattleStep Start()
    {
        if (_field.Fighters.Count > 0 || !Deployment.IsLegal(_player, _enemy))
        {
            return BattleStep.Refused(BattleRefusal.IllegalLineUp);
        }

        new Deployment(_field, _log, _dice).Deploy(_player, _enemy);
        _log.Add(_turnLine.Announce());
        _log.Add(InitializationEndedDto.Create());
        return PlayOn(toTheEnd: false);
    }

    /// <summary>Carries out the player's order: a walk, an ability or both, or the end or postponement of the turn.</summary>
    public BattleStep MoveAndAct(IMessageReader request)
    {
        var order = Order.Read(request);
        var refusal = _turn is null ? BattleRefusal.NoTurnOpen : Referee.Check(_field, _turn, order);
        if (refusal != BattleRefusal.None)
        {
            return BattleStep.Refused(refusal);
        }

        Execute(_turn!, order);
        return PlayOn(toTheEnd: false);
    }

    /// <summary>Plays the rest of the open turn for the player.</summary>
    public BattleStep AutoMove() => InOpenTurn(turn =>
    {
        while (_turn == turn)
        {
            Execute(turn, Decide(turn));
        }

        return PlayOn(toTheEnd: false);
    });

    public BattleStep AutoComplete(bool forceWin) => InOpenTurn(_ =>
    {
        if (forceWin)
        {
            _resolver.Rout(EnemyTeam);
            Finish(PlayerTeam);
        }

        return PlayOn(toTheEnd: true);
    });

    public BattleStep Leave() => InOpenTurn(_ =>
    {
        Finish(EnemyTeam);
        return TakeStep();
    });

    /// <summary>The impacts to expect of an ability, after any walk it needs. Whatever could not be ordered has none.</summary>
    public BattleStep Simulate(IMessageReader request)
    {
        var order = Order.ReadAbility(request);
        if (_turn is not { } turn || order.Target1 is not { } target || !BattleGrid.Contains(target)
            || turn.Unit.FindSkill(order.AbilityId) is not { } skill)
        {
            return new BattleStep([]);
        }

        var path = new List<GridCell>();
        if (turn.Unit.IsCreature)
        {
            HexGrid.FillPath(_field.Reachable(turn.Unit, turn.MovePoints, avoidTraps: false), target, skill.Ability.Aim.Range, path);
        }

        order = order with { Path = path };
        return new BattleStep(Referee.Check(_field, turn, order) == BattleRefusal.None
            ? [.. Forecast.Impacts(_field, _field.Aim(skill, order.Destination(turn.Unit), target, order.Target2))]
            : []);
    }

    /// <summary>Writes the placeholder values of the abilities and buffs asked for, leaving unknown ids out.</summary>
    public void WriteFormulas(IMessageReader request, IMessageWriter reply)
    {
        var known = request.ReadMany(static r => (int)r.ReadLong()).Distinct().Where(_field.Described.ContainsKey).ToList();
        reply.WriteMany(known, (w, id) =>
        {
            w.Write(id);
            w.WriteMany(_field.Described[id].Formulas, static (w, formula) =>
            {
                w.Write(formula.Name);
                w.Write(formula.Value.RawValue);
            });
        });
    }

    private BattleStep InOpenTurn(Func<Turn, BattleStep> command) =>
        _turn is { } turn ? command(turn) : BattleStep.Refused(BattleRefusal.NoTurnOpen);

    private BattleStep TakeStep()
    {
        var step = new BattleStep(_log.Take()) { SpentScrolls = [.. _spentScrolls], Outcome = Outcome };
        _spentScrolls.Clear();
        return step;
    }

    private void Finish(int? winnerTeam)
    {
        _turn = null;
        Outcome = new BattleOutcome(winnerTeam, Results(PlayerTeam), Results(EnemyTeam));

        FighterResult[] Results(int team) => [.. _field.Fighters.Where(unit => unit.Team == team).Select(unit => unit.Result())];
    }
}
