namespace Kelvaro2.Client;

/// <summary>A hero, creature, ability or buff of a battle. All four share one id space.</summary>
public interface IBattleObject
{
    int Id { get; }
}
