namespace Kelvaro2.Client;

/// <summary>A team's hero in the mirror. Heroes act from outside the grid, and have neither health nor level here.</summary>
public sealed class BattleHero : BattleActingObject
{
    private int _lastHeroDtoSequenceId = BattleChangeSequence.None;

    internal BattleHero(Battle2 battle, int id)
        : base(battle, id)
    {
    }

    internal void UpdateFromDto(BattleObjectHeroChangedDto dto)
    {
        if (dto.Supersedes(ref _lastHeroDtoSequenceId))
        {
            TeamId = dto.TeamId;
        }
    }
}
