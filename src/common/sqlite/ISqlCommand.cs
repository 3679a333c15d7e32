namespace Kelvaro2.Common;

/// <summary>A prepared statement, which can be run many times.</summary>
public interface ISqlCommand : IDisposable
{
    /// <summary>Sets a parameter, named with its prefix as in "@userId". One that the statement does not use is ignored.</summary>
    void AddParameter(string name, object? value);

    ISqlDataReader ExecuteReader();
}
