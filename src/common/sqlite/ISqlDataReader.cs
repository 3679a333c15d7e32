namespace Kelvaro2.Common;

/// <summary>The rows of a statement, read forward only.</summary>
public interface ISqlDataReader : IDisposable
{
    bool Read();

    /// <summary>A column of the current row; NULL gives the default of <typeparamref name="T"/>.</summary>
    T? GetValue<T>(string columnName);
}
