namespace Kelvaro2.Net;

/// <summary>The receiver's verdict on a package.</summary>
public enum SocketReceiveResults
{
    Invalid = 0,
    ValidDataPacakge = 1,
    ValidControlPackage = 2,
    Duplicate = 3,
    TooOld = 4,
}
