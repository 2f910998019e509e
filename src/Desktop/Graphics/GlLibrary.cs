/*
 * Loads the system's OpenGL library once and turns function names into addresses for Gl's fields.
 */
using System.Runtime.InteropServices;

namespace Tambor.Desktop;

/// <summary>Finds the system's OpenGL functions. A window must be open first.</summary>
static unsafe class GlLibrary
{
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static void* Find(string name)
    {
        // Exports come first because on Windows the fallback finds only functions newer than
        // OpenGL 1.1, while opengl32.dll exports the older ones.
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return (void*)address;
        var finder = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        var text = Marshal.StringToHGlobalAnsi(name);
        var found = ((delegate* unmanaged<nint, void*>)finder)(text);
        Marshal.FreeHGlobal(text);
        return found;
    }
}
