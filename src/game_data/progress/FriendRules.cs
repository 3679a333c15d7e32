using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>Allies, their daily gifts, and what an invitation pays.</summary>
public static class FriendRules
{
    public const int MaxFriends = 20;
    public const int MaxPendingRequests = 20;
    public const int RequestsPerDay = 30;
    public const int InvitationsPerDay = 10;
    public const int Suggestions = 6;

    public static readonly TimeSpan RequestLifetime = TimeSpan.FromDays(7);

    /// <summary>How long a computer player thinks a request over before accepting it.</summary>
    public static readonly TimeSpan ComputerAnswerDelay = TimeSpan.FromSeconds(10);

    public static IReadOnlyList<Goods> Gift { get; } = [Gold(200), Fragments(2)];

    /// <summary>For both sides, when a code is applied.</summary>
    public static IReadOnlyList<Goods> InvitationGift { get; } = [Crystals(100), SmallStones(3)];

    /// <summary>For both sides, by the hero level that the invited player reaches.</summary>
    public static IReadOnlyList<(int Level, Goods[] Reward)> InviteeRewards { get; } =
    [
        (5, [Crystals(50), Gold(3000)]),
        (10, [Crystals(100), Stones(1)]),
        (20, [Crystals(200), Stones(3)]),
        (30, [Crystals(400), Fragments(Rarities.Epic, 30)]),
    ];
}
