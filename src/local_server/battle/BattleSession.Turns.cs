/*
 * Drives a battle from turn to turn. PlayOn loops until there is an outcome or the player must
 * give an order: it opens a turn with BeginTurn when none is open, and otherwise lets the
 * tactician decide and passes the order to Execute. The field _turn holds the open turn, and null
 * tells the loop to draw the next unit. Since any step can fell the last unit of a side,
 * FinishIfDecided is asked after each one, before the turn is ended or continued.
 */
using Kelvaro2.LocalServer.Combat;

namespace Kelvaro2.LocalServer;

public sealed partial class BattleSession
{
    private BattleStep PlayOn(bool toTheEnd)
    {
        while (Outcome is null)
        {
            if (_turn is not { } turn)
            {
                // This may leave _turn null again, after a skipped turn, or set Outcome; the loop
                // handles both on its next pass.
                BeginTurn();
            }
            else if (toTheEnd || IsComputer(turn.Unit) || turn.Unit.IsCompelled)
            {
                Execute(turn, Decide(turn));
            }
            else
            {
                _log.Add(turn.Prompt());
                break;
            }
        }

        return TakeStep();
    }

    private bool IsComputer(Unit unit) => (unit.Team == PlayerTeam ? _player : _enemy).Kind == BattleTeamKinds.AI;

    private Order Decide(Turn turn) => _tactician.Decide(turn, maySpendScrolls: IsComputer(turn.Unit));

    private void BeginTurn()
    {
        _log.Add(_turnLine.Announce());
        var unit = _turnLine.Advance();
        // The limit is tested after advancing, so the unit whose turn would fall beyond it does
        // not play.
        if (_turnLine.Time > TurnLine.MaxTime)
        {
            Finish(winnerTeam: null);
            return;
        }

        var turn = _turn = new Turn(unit, unit.IsWaiting ? TurnTypes.Awaited : TurnTypes.Regular);
        unit.IsWaiting = false;
        var isNew = turn.Type == TurnTypes.Regular;
        unit.TurnNumber += isNew ? 1 : 0;
        // A negative rate is a chance to lose the turn: -0.1 is rolled as 0.1. EndTurn rolls the
        // same rate unnegated for an extra turn. An awaited turn is not rolled again, having
        // passed this when it was new.
        TurnTypes? skip = !unit.CanAct ? TurnTypes.SkippedDueToCantAct
            : isNew && _resolver.Roll(-unit[UnitAttributes.TurnRealisationRate]) ? TurnTypes.SkippedDueToMoral
            : null;
        AnnounceTurn(unit, skip ?? turn.Type);
        if (isNew)
        {
            _resolver.StartTurn(unit);
        }

        // CanAct is read again because the start of the turn may have changed it. A skipped turn
        // still goes through EndTurn, which puts the unit back in the turn line.
        if (!FinishIfDecided() && (skip is not null || !unit.CanAct))
        {
            EndTurn(turn, mayRally: false);
        }
    }

    private void AnnounceTurn(Unit unit, TurnTypes type)
    {
        unit.HasWalked = false;
        _log.Add(TurnLineTurnStartedDto.Create(unit.Id, type, unit.TurnNumber, FPFraction2_32.Nearest(_turnLine.Time)));
    }

    private void Execute(Turn turn, Order order)
    {
        // Waiting neither requeues the unit nor runs its end of turn; both are left to the awaited
        // turn.
        if (order.End == EndTurnTypes.EndTurnWithWait)
        {
            TurnLine.Postpone(turn.Unit);
            _turn = null;
            return;
        }

        turn.HasActed = true;
        turn.StepsTaken += order.Path.Count;
        var hasArrived = _resolver.Walk(turn.Unit, order.Path);
        // A walk that was cut short cancels the ability. Unless the use consumed the turn, the
        // turn stays open for another order.
        var isSpent = hasArrived && turn.Unit.FindSkill(order.AbilityId) is { } skill && Use(skill, order);
        if (!FinishIfDecided() && (isSpent || order.End == EndTurnTypes.EndTurn || !turn.Unit.CanAct))
        {
            EndTurn(turn, mayRally: true);
        }
    }

    /// <summary>True when the use took the turn. A trap on the way may have set off something that removed the target.</summary>
    private bool Use(Skill skill, Order order)
    {
        var cast = _field.Aim(skill, skill.Owner.Cell, order.Target1, order.Target2);
        if (cast.Target is null && Referee.NeedsCreature(skill.Ability.Aim.First))
        {
            return false;
        }

        if (skill.Scrolls is not null && skill.Owner.Team == PlayerTeam)
        {
            _spentScrolls.Add(skill.Ability.Id);
        }

        _resolver.Use(cast);
        return skill.Ability.ConsumesTurn;
    }

    private void EndTurn(Turn turn, bool mayRally)
    {
        _turn = null;
        // An extra turn stops here: the regular one before it has already requeued the unit, and
        // skipping the roll keeps extra turns from chaining.
        if (turn.Type == TurnTypes.ExtraGrantedDueToMoral)
        {
            return;
        }

        var unit = turn.Unit;
        TurnLine.Requeue(turn);
        _resolver.EndTurn(unit);
        if (!FinishIfDecided() && mayRally && unit.CanAct && _resolver.Roll(unit[UnitAttributes.TurnRealisationRate]))
        {
            _turn = new Turn(unit, TurnTypes.ExtraGrantedDueToMoral);
            AnnounceTurn(unit, _turn.Type);
        }
    }

    private bool FinishIfDecided()
    {
        var (playerStands, enemyStands) = (_field.HasLiving(PlayerTeam), _field.HasLiving(EnemyTeam));
        if (!playerStands || !enemyStands)
        {
            // When both sides fall at once, the winner is null.
            Finish(playerStands ? PlayerTeam : enemyStands ? EnemyTeam : null);
        }

        return Outcome is not null;
    }
}
