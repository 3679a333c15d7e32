namespace Kelvaro2.Common;

/// <summary>Shorthands for connections.</summary>
public static class ISqlConnectionExtensions
{
    public static ISqlCommand CreateCommand(
        this ISqlConnection connection, string commandText, string parameter1, object? value1, string parameter2, object? value2)
    {
        var command = connection.CreateCommand(commandText);
        command.AddParameter(parameter1, value1);
        command.AddParameter(parameter2, value2);
        return command;
    }
}
