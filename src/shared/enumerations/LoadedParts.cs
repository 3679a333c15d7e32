namespace Kelvaro2.Shared;

/// <summary>Sections of the player's world that the server sends only when asked.</summary>
public enum LoadedParts
{
    Adventure = 0,
    AvailableAvatarImages = 1,
}
