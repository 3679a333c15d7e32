namespace Kelvaro2.Game;

/// <summary>The scenes that <see cref="SceneHelper2"/> switches between.</summary>
public enum KelvaroScenes
{
    BattleTest,
    Adventure,
    Dungeon,
    Arena,
    TrialOfLuck,
    StartScene,
    MysteriousEternity,
    GlobalMap,
}
