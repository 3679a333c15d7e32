namespace Kelvaro2.Game;

/// <summary>The view of a blessing or a curse on a cell.</summary>
public sealed class CellEffectU(int id, Node gameObject, BattleTeam? team) : GridObjectU(id, team, gameObject)
{
    public override bool IsCellBlocking => false;
}
