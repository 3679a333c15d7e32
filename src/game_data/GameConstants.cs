namespace Kelvaro2.GameData;

/// <summary>The sizes of the game that the server and the screens must agree on.</summary>
public static class GameConstants
{
    public const int Chapters = 10;
    public const int LevelsPerChapter = 10;
    public const int AdventureLevels = Chapters * LevelsPerChapter;
    public const int EternityRows = 8;
    public const int ArenaCandidates = 3;
    public const int MarketPositions = 15;
    public const int LoginBlockDays = 7;
    public const int MaxVipLevel = 10;
    public const int SquadSize = 6;
    public const int MostCreaturesForThreeStars = 4;
    public const int MaxCreatureLevel = 10;
    public const int MaxHeroLevel = 50;
    public const int MaxSpellLevel = 5;

    /// <summary>Creature mana is shown, and spent, in blocks of this much.</summary>
    public const int CreatureManaBlockSize = 10;
}
