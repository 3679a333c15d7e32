namespace Kelvaro2.Game;

/// <summary>What the scene keeps for one object of the battle. Views hold no rules: live values come from the mirror.</summary>
public abstract class BattleObjectU
{
    public abstract int Id { get; }

    /// <summary>Null for things that belong to a team that the server never named.</summary>
    public abstract BattleTeam? Team { get; }

    public abstract int Mana { get; }

    /// <summary>Whether it is on the player's side.</summary>
    public bool IsFriend => Team.IsPlayer();
}
