namespace Kelvaro2.Client;

/// <summary>A line-up as a leaderboard shows it, whoever it belongs to.</summary>
public interface IUserSquad
{
    /// <summary>The creature in that slot; null when the slot is empty or its creature has not arrived.</summary>
    ICreature? GetCreatureAtPosition(int position);
}
