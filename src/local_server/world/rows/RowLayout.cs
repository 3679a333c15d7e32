namespace Kelvaro2.LocalServer;

/// <summary>A row type's number, and the number and first value of each of its fields.</summary>
internal sealed record RowLayout(int TypeId, (int Id, FieldValue Default)[] Fields)
{
    private const int FirstServerOnlyType = 1000;

    public bool IsServerOnly => TypeId >= FirstServerOnlyType;
}
