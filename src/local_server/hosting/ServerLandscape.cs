namespace Kelvaro2.LocalServer;

/// <summary>The environment that the resolver says it is. The names travel as they are spelt.</summary>
public enum ServerLandscape
{
    /// <summary>The player's view.</summary>
    Production,
    Test,
    Local,
}
