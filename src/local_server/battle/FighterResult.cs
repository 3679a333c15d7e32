namespace Kelvaro2.LocalServer;

/// <summary>How one hero or creature came out of a battle.</summary>
/// <param name="ObjectId">Its id within the battle.</param>
/// <param name="Entrant">Null for the hero.</param>
/// <param name="Health">0 for a fallen creature and for the hero.</param>
/// <param name="DamageToEnemies">Health taken from enemies.</param>
/// <param name="DamageToFriends">Health taken from its own side.</param>
/// <param name="Healing">Health given back.</param>
public sealed record FighterResult(int ObjectId, Entrant? Entrant, int Health, int DamageToEnemies, int DamageToFriends, int Healing);
