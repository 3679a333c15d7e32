namespace Kelvaro2.Net;

/// <summary>One transmission of a package. The attempt is 0 for the first and stays at 255 once it gets there.</summary>
public readonly record struct FullPackageId(long Id, byte SendAttempt)
{
    public override string ToString() => $"{Id}_{SendAttempt}";
}
