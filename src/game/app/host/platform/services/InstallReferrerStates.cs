namespace Kelvaro2.Game;

/// <summary>How far an <see cref="IInstallReferrer"/> has come.</summary>
public enum InstallReferrerStates
{
    NotStarted,
    Connecting,
    Readable,
    Unavailable,
}
