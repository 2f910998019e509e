using System.Runtime.InteropServices;

namespace Tambor.Desktop;

/// <summary>
/// Hands back to the system the pages that the C library's heap keeps once a block in its middle is freed. The GL driver
/// takes the pixels of most textures from that heap, so that a scene's worth of them, once freed, would stay with the
/// process, and what the next scene makes outside that heap, such as its objects, would come on top.
/// </summary>
static unsafe class NativeHeap
{
    static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>After freeing much at once. Elsewhere than glibc it does nothing.</summary>
    public static void GiveBack()
    {
        if (Trim != null) _ = Trim(0);
    }

    static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
