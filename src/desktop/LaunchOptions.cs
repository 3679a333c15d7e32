namespace Kelvaro2.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Port">The local server's HTTP port.</param>
/// <param name="Landscape">What the local resolver answers: "Production", "Test" or "Local".</param>
/// <param name="Server">The base address of a resolver to use in place of the local server.</param>
internal sealed record LaunchOptions(
    string DataFolder,
    int Port,
    string Landscape,
    Uri? Server,
    string Scene,
    (int Width, int Height) Size);
