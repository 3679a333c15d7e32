/*
 * Derives a whole computer player from its rank, which is its place in Names. Reordering names
 * therefore changes strengths, and a name added at the end becomes the strongest player.
 */
namespace Kelvaro2.GameData;

/// <summary>One of the players that the local server plays itself, from the weakest, of rank 0, upwards.</summary>
public sealed record ComputerPlayer(string Name, int Rank)
{
    private static readonly string[] Names =
    [
        "Pip Thistledown", "Mudfoot", "Wren of Harrow", "Tansy", "Old Bramble", "Corvin", "Ysolde", "Grukk", "Fennel", "Marrow Jack",
        "Lady Oriel", "Stonewick", "Nyx Emberly", "Halvard", "Brisa", "Two Axes", "Quillon", "Sable Fen", "Torvald", "Mistral",
        "Ironbelly", "Elowen", "Dusk Warden", "Ragna", "Osric the Grey", "Vesper", "Kharzug", "Aurelia", "Stormcaller", "Queen Maelis",
    ];

    public static IReadOnlyList<ComputerPlayer> All { get; } = [.. Names.Select((name, rank) => new ComputerPlayer(name, rank))];

    /// <summary>
    /// Integer division makes the extra levels start late: rank 7 gives 2 + 0 + 7 = 9, rank 8 gives
    /// 2 + 1 + 8 = 11.
    /// </summary>
    public int HeroLevel => 2 + (Rank * Rank / 60) + Rank;

    public int ArenaRating => ArenaRules.StartRating - 55 + (25 * Rank);

    public int TrialScore => 1 + (Rank * 2 / 3);

    public AvatarImages Avatar => (AvatarImages)(Rank * 7 % Enum.GetValues<AvatarImages>().Length);

    /// <summary>
    /// Generated anew on each read, but the fixed seed per rank makes it the same squad.
    /// </summary>
    public EnemySquad Squad => Enemies.OfPower((int)(Enemies.MinUnitPower * Math.Pow(1.052, Rank)), HeroLevel, seed: 3000 + Rank);
}
