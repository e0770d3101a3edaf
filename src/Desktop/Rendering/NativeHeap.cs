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
        if (Find("mallopt") is not { } export)
            return;
        var tune = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        tune(TrimThreshold, KeptBytes);
        tune(MapThreshold, KeptBytes / 2);
    }

    /// <summary>Gives the system back the pages that lie free anywhere in the heap, not only at its top.</summary>
    /// <remarks>What a screen left behind is scattered between what the next one holds, and would stay resident.</remarks>
    public static void GiveBackFreed()
    {
        if (Find("malloc_trim") is { } export)
            ((delegate* unmanaged[Cdecl]<nuint, int>)export)(0);
    }

    static nint? Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var export)
            ? export
            : null;
}
