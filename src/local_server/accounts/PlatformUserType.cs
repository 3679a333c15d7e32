namespace Kelvaro2.LocalServer;

/// <summary>The kinds of account, with the values that clients know them by.</summary>
public enum PlatformUserType
{
    Normal = 0,
    Service = 1,
    Anonymous = 2,
}
