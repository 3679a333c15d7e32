namespace Kelvaro2.Common;

/// <summary>An open connection. Dispose its commands before the connection itself.</summary>
public interface ISqlConnection : IDisposable
{
    ISqlCommand CreateCommand(string commandText);
}
