using System.Runtime.InteropServices;

namespace Kelvaro2.Engine.Sdl;

/// <summary>Settings of the C library's allocator.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. The GNU C library would hand them back to the system each time,
    /// and getting them again can take longer than drawing. Elsewhere this does nothing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 128 << 20);
            setOption(MapThreshold, 32 << 20);
        }
    }
}
