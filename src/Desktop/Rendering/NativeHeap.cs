using System.Runtime.InteropServices;

namespace Brawlix.Desktop.Rendering;

/// <summary>The heap of the system's C library, from which a software driver takes its working memory.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int KeptBytes = 8 << 20;

    /// <summary>Has the heap keep what is freed, since the driver takes and frees megabytes for every mesh that it draws.</summary>
    /// <remarks>Getting those pages back from the system each time takes longer than all other work on the vertices.</remarks>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;
        var tune = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        tune(TrimThreshold, KeptBytes);
        tune(MapThreshold, KeptBytes / 2);
    }
}
