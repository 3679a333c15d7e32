namespace Kelvaro2.ClientServices;

/// <summary>The kinds of credential.</summary>
public enum CredentialQMTypes
{
    IdAndPassword = 0,
    NameAndPassword = 1,
    EmailAndPassword = 2,
    AuthToken = 3,
}
