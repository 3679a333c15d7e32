namespace Kelvaro2.Game;

/// <summary>What an ability's animation gets from the battle scene.</summary>
public interface IAnimationContext
{
    BattleCanvasController BattleCanvasC { get; }

    BattleController BattleC { get; }

    TileGridController TileGridC { get; }

    /// <summary>The moment the blow lands: plays all that is left of a change together, and completes when all of it is over.</summary>
    Task ProcessChangeAsync(IBattleChangeDto changeDto);
}
