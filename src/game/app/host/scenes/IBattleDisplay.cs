namespace Kelvaro2.Game;

/// <summary>The component of a battle scene for which the loading window waits.</summary>
public interface IBattleDisplay
{
    bool IsInitializationCompleted { get; }

    /// <summary>Called once the loading window has gone.</summary>
    void TriggerSceneLoaded();
}
