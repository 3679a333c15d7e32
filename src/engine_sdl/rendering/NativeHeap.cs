using System.Runtime.InteropServices;

namespace Kelvaro2.Engine.Sdl;

/// <summary>Steers the GNU C library's allocator. With any other, it does nothing.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int OwnMappingFrom = 128 << 10;

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> TrimTo = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Gives every block from 128 KB up a mapping of its own, which goes back to the system as soon as it is freed.</summary>
    /// <remarks>
    /// Left to itself, the library raises the size from which a block gets a mapping of its own to that of each such block freed, up
    /// to 32 MB. After the first few pictures and depth maps had come and gone, the next ones were carved from the heaps of the threads
    /// that made them, which keep what is freed: with some fifty painting, server and engine threads that came to hundreds of megabytes.
    /// </remarks>
    public static void GiveBackLargeBlocks()
    {
        if (SetOption is not null)
        {
            SetOption(MapThreshold, OwnMappingFrom);
        }
    }

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. The library would hand them back to the system each time,
    /// and getting them again can take longer than drawing.
    /// </summary>
    internal static void KeepFreedMemory()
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
    internal static void Trim()
    {
        if (TrimTo is not null)
        {
            TrimTo(0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
