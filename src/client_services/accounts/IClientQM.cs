namespace Kelvaro2.ClientServices;

/// <summary>The signed-in player on the account platform, and the services that act in their name.</summary>
public interface IClientQM : IDisposable
{
    /// <summary>The platform user id, which is not the id in the game world.</summary>
    long Id { get; }

    Landscape Landscape { get; }

    CredentialQM Credential { get; }

    /// <summary>Set at sign-out. What still runs in the client's name ends at its next step, without a word.</summary>
    bool IsDisposed { get; }

    /// <summary>The text from which the client can be restored. It is enough to sign in: keep it in protected storage only.</summary>
    string Serialize();

    /// <summary>The service with interface <typeparamref name="T"/>, or null when the platform has none.</summary>
    T? GetService<T>() where T : class, IClientService;
}
