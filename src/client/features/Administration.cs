namespace Kelvaro2.Client;

/// <summary>The place for administrative commands, of which the server offers none.</summary>
public sealed class Administration(KelvaroClient world)
{
    internal KelvaroClient World => world;
}
