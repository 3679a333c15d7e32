namespace Kelvaro2.Net;

/// <summary>A pooled request, reply or push.</summary>
public interface IServiceMessage
{
    /// <summary>The service name, a dot and the command name. It never travels: the wire carries a type id in its place.</summary>
    string CommandId { get; set; }

    MessageReader GetReader(int offset);

    MessageWriter GetWriter(int offset);

    /// <summary>Gives a message that will not be sent back to its pool.</summary>
    void ReturnUnused();
}
