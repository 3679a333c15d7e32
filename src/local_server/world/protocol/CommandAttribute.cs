namespace Kelvaro2.LocalServer;

/// <summary>
/// Marks a static method that takes a <see cref="Call"/> as the far end of a command. It returns its <see cref="Reply"/>, or nothing
/// when that is the code and a delta.
/// </summary>
/// <param name="name">A name without a service is one of the game service's.</param>
/// <param name="refusal">The reply to a refused command; just the code when left out.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string name, params ReplyPart[] refusal) : Attribute
{
    public const string GameService = "Kelvaro2ServerService.";

    public string Name => name.Contains('.') ? name : GameService + name;

    /// <summary>Every other command is refused until the client has connected to its world.</summary>
    public bool WorksWithoutWorld { get; init; }

    public IReadOnlyList<ReplyPart> Refusal => refusal is [] ? [ReplyPart.Code] : refusal;
}
