namespace Kelvaro2.Engine.Sdl;

/// <summary>How a <see cref="WindowHost"/> is set up.</summary>
/// <param name="DataFolder">Where the game may write.</param>
public sealed record WindowOptions(string DataFolder)
{
    public string Title { get; init; } = "Kelvaro2";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>By default, what suits the graphics driver.</summary>
    public Quality? Quality { get; init; }

    /// <summary>
    /// For tools and tests. Each frame then moves this time on by a sixtieth of a second, as without a window; nothing is heard,
    /// and frames are drawn only when they are captured.
    /// </summary>
    public SteppedTime? SteppedTime { get; init; }

    /// <summary>The user's language as a two-letter code. By default the system's, or English with <see cref="SteppedTime"/>.</summary>
    public string? Language { get; init; }
}
