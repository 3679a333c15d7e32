/*
 * Matches the codes that sqlite3_column_type returns, so the numbers are fixed.
 */
namespace Kelvaro2.Common;

/// <summary>SQLite's fundamental datatypes.</summary>
internal enum ColumnTypes
{
    Integer = 1,
    Float = 2,
    Text = 3,
    Blob = 4,
    Null = 5,
}
