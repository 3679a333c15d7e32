namespace Kelvaro2.Game;

/// <summary>A connection to the store's record of the link through which the game was installed.</summary>
public interface IInstallReferrer : IDisposable
{
    InstallReferrerStates State { get; }

    void StartConnection();

    /// <summary>The link's query, such as "utm_source=x&amp;ic=ABC".</summary>
    string? GetInstallReferrer();

    void EndConnection();
}
