namespace Kelvaro2.Net;

/// <summary>Windows Registered I/O, which settings may allow. There is no socket built on it, so it is never available.</summary>
public static class RioApi
{
    public static bool IsSupported => false;
}
