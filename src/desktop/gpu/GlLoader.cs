/*
 * Resolves OpenGL functions by name to raw pointers: Find tries the exports of the system's
 * library, then asks that library's own look-up function.
 */
using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>Finds the entry points of the OpenGL context that the window made current.</summary>
static unsafe class GlLoader
{
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static void* Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return (void*)address;

        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The look-up reads a C string, hence the closing zero, and fixed keeps the array from
        // moving during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, void*>)lookUp)(text);
    }
}
