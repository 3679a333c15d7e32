namespace Kelvaro2.Client;

/// <summary>A buff in the mirror. When it is removed it leaves its target's list, but can still be found by its id.</summary>
public sealed class BattleBuff : IBattleObject
{
    private int _lastDtoSequenceId = BattleChangeSequence.None;

    internal BattleBuff(Battle2 battle, int id) => (Battle, Id) = (battle, id);

    public Battle2 Battle { get; }

    public int Id { get; }

    public BuffTypeIds BuffTypeId { get; private set; }

    public AbilityTypeIds SourceAbilityTypeId { get; private set; }

    public int TargetId { get; private set; }

    public int CasterId { get; private set; }

    public int Stacks { get; private set; }

    public int? FadesOutOnTurn { get; private set; }

    internal void UpdateFromDto(BattleObjectBuffChangedDto dto)
    {
        if (dto.Supersedes(ref _lastDtoSequenceId))
        {
            BuffTypeId = dto.BuffTypeId!.Value;
            TargetId = dto.TargetId;
            CasterId = dto.CasterId!.Value;
            Stacks = dto.Stacks!.Value;
            FadesOutOnTurn = dto.FadesOutOnTurn;
            SourceAbilityTypeId = dto.SourceAbilityTypeId!.Value;
        }
    }
}
