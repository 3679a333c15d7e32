namespace Kelvaro2.Desktop;

/// <summary>Keeps two programs from writing the same data.</summary>
internal static class DataFolder
{
    /// <summary>Makes the folder if need be, and holds it for one role, "game" or "server", until the result is disposed.</summary>
    public static IDisposable Claim(string folder, string role)
    {
        var path = Path.Combine(folder, $"{role}.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"Another Kelvaro2 {role} is using {folder}. Close it, or choose another folder with --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to {folder}. Choose another folder with --data-dir.");
        }
    }
}
