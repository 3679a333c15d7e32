namespace Kelvaro2.Game;

/// <summary>The system's permission to read the game's packaged data.</summary>
public interface IStoragePermission
{
    bool IsGranted { get; }

    /// <summary>Asks the player; the answer shows in <see cref="IsGranted"/> later.</summary>
    void Request();
}
