namespace Kelvaro2.Client;

/// <summary>How long a request took, from sending it until its reply was parsed and applied.</summary>
public sealed record ServerRequestDuration(string CommandId, TimeSpan Duration);
