namespace Kelvaro2.Common;

/// <summary>A database file. Each unit of work opens, and disposes, a connection of its own.</summary>
public interface ISqlDB : IDisposable
{
    ISqlConnection Open();
}
