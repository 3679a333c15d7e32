/*
 * Holds the result of a finished battle and derives from it whether the player won and a rating of
 * 0 to 3 stars.
 */
namespace Kelvaro2.LocalServer;

/// <summary>How a battle ended. Nobody wins when time runs out.</summary>
public sealed record BattleOutcome(int? WinnerTeam, IReadOnlyList<FighterResult> Player, IReadOnlyList<FighterResult> Enemy)
{
    private const int MostFallenForTwoStars = 2;

    public bool PlayerWon => WinnerTeam == BattleSession.PlayerTeam;

    /// <summary>
    /// The hero has no Entrant and is not counted. A win without losses but with too many creatures
    /// gives 2 stars, one with three fallen gives 1.
    /// </summary>
    public int Stars => !PlayerWon ? 0 : Player.Count(fighter => fighter is { Entrant: not null, Health: 0 }) switch
    {
        0 when Player.Count(fighter => fighter.Entrant is not null) <= GameConstants.MostCreaturesForThreeStars => 3,
        <= MostFallenForTwoStars => 2,
        _ => 1,
    };
}
