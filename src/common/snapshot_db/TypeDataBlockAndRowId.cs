namespace Kelvaro2.Common;

/// <summary>Names a row whether or not it exists; the key of a tombstone.</summary>
internal readonly record struct TypeDataBlockAndRowId(TypeDataBlock TypeDataBlock, long RowId);
