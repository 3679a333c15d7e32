using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvaro2.Desktop;

/// <summary>Has the C library give large blocks back to the system as soon as they are freed.</summary>
internal static partial class NativeHeap
{
    private const string Glibc = "libc.so.6";
    private const int MmapThresholdOption = -3;
    private const int OwnMappingFrom = 128 << 10;

    // Left to itself, glibc raises the size from which a block gets a mapping of its own to that of each such block freed, up to 32 MB.
    // After the first few pictures and depth maps had come and gone, the next ones were carved from the heaps of the threads that
    // made them, which keep what is freed: with some fifty painting, server and engine threads that came to hundreds of megabytes.
    // Other C libraries have no such sliding threshold, and need nothing.
    [ModuleInitializer]
    internal static void KeepLargeBlocksMapped()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Glibc, out _))
        {
            SetOption(MmapThresholdOption, OwnMappingFrom);
        }
    }

    [LibraryImport(Glibc, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
