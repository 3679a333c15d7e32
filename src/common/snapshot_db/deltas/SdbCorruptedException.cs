namespace Kelvaro2.Common;

/// <summary>A delta could not be applied. Nothing is rolled back, so the replica can no longer be trusted.</summary>
public sealed class SdbCorruptedException : Exception
{
    public SdbCorruptedException()
    {
    }

    public SdbCorruptedException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
