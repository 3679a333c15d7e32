using System.Runtime.CompilerServices;
using Kelvaro2.Engine.Sdl;

namespace Kelvaro2.Desktop;

internal static class HeapSetup
{
    // Before anything is allocated: the game, and every test that starts it, paints and frees many large pictures.
    [ModuleInitializer]
    internal static void GiveBackLargeBlocks() => NativeHeap.GiveBackLargeBlocks();
}
