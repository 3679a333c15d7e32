namespace Kelvaro2.ClientServices;

/// <summary>The applications of the account platform; the value is sent as the application id.</summary>
public enum ApplicationsQM
{
    Vantorel = 1,
    Skarrowen = 2,
    Kelvaro2 = 3,
}
