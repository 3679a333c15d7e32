namespace Kelvaro2.LocalServer;

/// <summary>An account: who somebody is, apart from any game world.</summary>
/// <param name="IsNameMissing">The name is a generated one, and the game should ask for a real one.</param>
public sealed record PlatformUser(long Id, string Name, PlatformUserType Type, bool IsNameMissing);
