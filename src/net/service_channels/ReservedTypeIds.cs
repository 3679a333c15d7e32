namespace Kelvaro2.Net;

/// <summary>The two questions with which a client learns the server's type ids. Each answer starts with a "found" flag.</summary>
internal static class ReservedTypeIds
{
    public const int CommandToTypeId = int.MaxValue;
    public const int TypeIdToCommand = int.MaxValue - 1;
}
