namespace Kelvaro2.Shared;

/// <summary>A live view that a row keeps of other rows or, as a reference, the first row of such a view.</summary>
public sealed record SchemaRelation(
    string Name,
    string TargetRow,
    bool IsReference,
    string WhereClause,
    IReadOnlyList<(string Name, string Value)> Parameters);
