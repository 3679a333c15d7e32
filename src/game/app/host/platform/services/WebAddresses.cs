namespace Kelvaro2.Game;

/// <summary>
/// The pages that the game's links open. Each address is asked for when its link is tapped, so that it may name the game's language.
/// </summary>
public sealed class WebAddresses(Func<string> terms, Func<string> privacy, Func<string> store, Func<string> social)
{
    public string Terms => terms();

    public string Privacy => privacy();

    public string Store => store();

    public string Social => social();
}
