namespace Kelvaro2.Tests.Support;

/// <summary>A new, empty folder that is deleted with all that is in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kelvaro2-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
