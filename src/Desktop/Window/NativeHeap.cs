using System.Runtime.InteropServices;

namespace Tambor.Desktop;

/// <summary>
/// Keeps the C library's allocator from holding on to what Skia and the GL driver have freed. By itself it raises its
/// thresholds each time a large block is freed, so that later bitmaps and textures come from its heap instead of pages of
/// their own, and the holes they leave there are never given back; held at fixed values, a large block returns to the
/// system when it is freed, and a free stretch at the top of the heap soon does too.
/// </summary>
static unsafe class NativeHeap
{
    // The options' numbers in glibc's malloc.h.
    const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>Blocks from this size up get pages of their own.</summary>
    const int OwnPagesFrom = 64 << 10;

    /// <summary>A free stretch this large at the top of the heap goes back to the system.</summary>
    const int GiveBackFrom = 128 << 10;

    static int isSet;

    /// <summary>Once a process, before the window and its driver allocate much. Elsewhere than glibc it does nothing.</summary>
    public static void HoldThresholds()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref isSet, 1) == 1) return;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)) return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(MmapThreshold, OwnPagesFrom);
        mallopt(TrimThreshold, GiveBackFrom);
    }
}
