namespace Kelvaro2.LocalServer;

/// <summary>How a local server is set up.</summary>
/// <param name="DataDirectory">Where it keeps everything. Created when missing; one server at a time may use it.</param>
public sealed record LocalServerOptions(string DataDirectory)
{
    public const int DefaultPort = 25385;

    /// <summary>The HTTP port, or 0 for any free one. The UDP ports are always free ones that the resolver announces.</summary>
    public int Port { get; init; } = DefaultPort;

    public ServerLandscape Landscape { get; init; } = ServerLandscape.Production;

    /// <summary>The clock of time stamps, expiries and game timers. The channels' own time-outs always run on real time.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
}
