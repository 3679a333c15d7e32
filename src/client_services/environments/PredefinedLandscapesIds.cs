namespace Kelvaro2.ClientServices;

/// <summary>The server environments of the account platform.</summary>
public enum PredefinedLandscapesIds
{
    Local = 0,
    Test = -1,
    Production = -2,
}
