namespace Kelvaro2.LocalServer;

/// <summary>What the client still reads of a refused command's reply.</summary>
internal enum ReplyPart
{
    Code,

    /// <summary>An empty list, or the number 0: they are the same on the wire.</summary>
    Nothing,
    EmptyDelta,
}
