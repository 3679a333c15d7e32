namespace Kelvaro2.LocalServer;

/// <summary>A battle under way, and what its play mode does about the outcome.</summary>
internal sealed record ActiveBattle(BattleSession Session, Func<BattleOutcome, BattlePrize> Conclude)
{
    /// <summary>Until the player has made a move, having the battle played out is a simulation and costs dust.</summary>
    public bool CompletionCostsDust { get; set; } = true;
}
