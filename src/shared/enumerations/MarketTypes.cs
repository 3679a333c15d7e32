/*
 * Gives each market a fixed number that fits one byte.
 */
namespace Kelvaro2.Shared;

/// <summary>The four markets.</summary>
public enum MarketTypes : byte
{
    Normal = 0,
    Dungeon = 1,
    BlackStone = 2,
    NormalExtended = 3,
}
