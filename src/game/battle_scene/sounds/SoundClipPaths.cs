namespace Kelvaro2.Game;

/// <summary>Reads the paths by which effects name their sounds, such as "Assets/Resources/Default/Sound/Effects/Punch.wav".</summary>
internal static class SoundClipPaths
{
    private const string ResourceFolder = "/Resources/";

    /// <summary>What a sound is played by; empty if the path lies outside the resources.</summary>
    public static string Resource(string? path)
    {
        var start = path?.IndexOf(ResourceFolder, StringComparison.Ordinal) ?? -1;
        return start < 0 ? "" : Path.ChangeExtension(path![(start + ResourceFolder.Length)..], null);
    }

    /// <summary>What a sound is stopped by.</summary>
    public static string ClipName(string? path) => Path.GetFileNameWithoutExtension(path) ?? "";
}
