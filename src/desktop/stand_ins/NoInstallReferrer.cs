namespace Kelvaro2.Desktop;

/// <summary>No store installed this game, so there is no link to read.</summary>
internal sealed class NoInstallReferrer : IInstallReferrer
{
    public InstallReferrerStates State { get; private set; }

    public void StartConnection() => State = InstallReferrerStates.Unavailable;

    public string? GetInstallReferrer() => null;

    public void EndConnection() => State = InstallReferrerStates.NotStarted;

    public void Dispose() => EndConnection();
}
