using System.Runtime.InteropServices;

namespace Kelvaro2.Engine.Sdl;

/// <summary>Steers the GNU C library's allocator. With any other, it does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> TrimTo = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. The library would hand them back to the system each time,
    /// and getting them again can take longer than drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (SetOption is not null)
        {
            SetOption(TrimThreshold, 32 << 20);
            SetOption(MapThreshold, 8 << 20);

            // Or each thread would keep that much for itself.
            SetOption(MostArenas, 2);
        }
    }

    /// <summary>Hands back the free pages that lie between those in use.</summary>
    public static void Trim()
    {
        if (TrimTo is not null)
        {
            TrimTo(0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
