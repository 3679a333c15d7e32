/*
 * Tracks the steps and action of one unit's turn, and derives from them what the client is
 * offered.
 */
namespace Kelvaro2.LocalServer.Combat;

/// <summary>The turn being played.</summary>
internal sealed class Turn(Unit unit, TurnTypes type)
{
    public Unit Unit { get; } = unit;

    public TurnTypes Type { get; } = type;

    public int StepsTaken { get; set; }

    public bool HasActed { get; set; }

    /// <summary>
    /// With a MoveDistance of 4 and 3 steps taken, 1 is left; should the distance then drop to 2,
    /// the result is 0, not -1.
    /// </summary>
    public int MovePoints => Unit.Is(StatusEffects.Rooted) ? 0 : Math.Max(0, (int)Unit[UnitAttributes.MoveDistance] - StepsTaken);

    public bool CanWait => Type == TurnTypes.Regular && !HasActed;

    public TurnLineUserActionExpectedDto Prompt() => TurnLineUserActionExpectedDto.Create(
        Unit.IsCreature ? MovePoints : null,
        Unit.Id,
        CanWait,
        Unit.Skills.Where(skill => skill.IsActive)
            .Select(skill => new TurnLineUserActionActiveAbilityDto(skill.Id, skill.Availability, skill.Scrolls)));
}
