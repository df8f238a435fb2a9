/*
 * Makes a second GLX context beside the one current on the calling thread, so that another thread
 * can draw into the same window. MakeSibling reads the current display, context and drawable,
 * finds their framebuffer configuration and creates a sharing context from it. The thread that is
 * to use the Sibling calls Enter, then Swap after each picture, then Leave, and Destroy comes
 * last.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Vexmarch.Desktop.GlLoader;

namespace Vexmarch.Desktop;

/// <summary>The part of the X window system's binding of OpenGL that a second context on another thread needs.</summary>
static unsafe class Glx
{
    const int FramebufferConfigId = 0x8013, ScreenNumber = 0x800C;
    const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    static readonly delegate* unmanaged<nint> GetCurrentDisplay = (delegate* unmanaged<nint>)Find("glXGetCurrentDisplay");
    static readonly delegate* unmanaged<nint> GetCurrentContext = (delegate* unmanaged<nint>)Find("glXGetCurrentContext");
    static readonly delegate* unmanaged<nuint> GetCurrentDrawable = (delegate* unmanaged<nuint>)Find("glXGetCurrentDrawable");
    static readonly delegate* unmanaged<nint, nint, int, int*, int> QueryContext =
        (delegate* unmanaged<nint, nint, int, int*, int>)Find("glXQueryContext");
    static readonly delegate* unmanaged<nint, int, int*, int*, nint*> ChooseFramebufferConfig =
        (delegate* unmanaged<nint, int, int*, int*, nint*>)Find("glXChooseFBConfig");
    static readonly delegate* unmanaged<nint, nint, nint, int, int*, nint> CreateContext =
        (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Find("glXCreateContextAttribsARB");
    static readonly delegate* unmanaged<nint, nuint, nint, int> MakeCurrent =
        (delegate* unmanaged<nint, nuint, nint, int>)Find("glXMakeCurrent");
    static readonly delegate* unmanaged<nint, nuint, void> SwapBuffers = (delegate* unmanaged<nint, nuint, void>)Find("glXSwapBuffers");
    static readonly delegate* unmanaged<nint, nint, void> DestroyContext = (delegate* unmanaged<nint, nint, void>)Find("glXDestroyContext");

    /// <summary>A context that shares its textures and buffers with the current one and draws into the same window.</summary>
    public readonly record struct Sibling(nint Display, nuint Window, nint Context)
    {
        public bool Enter() => MakeCurrent(Display, Window, Context) != 0;

        /// <summary>
        /// Zero for both the drawable and the context releases the calling thread's current
        /// context.
        /// </summary>
        public void Leave() => MakeCurrent(Display, 0, 0);

        public void Swap() => SwapBuffers(Display, Window);

        public void Destroy() => DestroyContext(Display, Context);
    }

    /// <summary>Null where the current context is not this binding's, or refuses a sibling.</summary>
    [SupportedOSPlatform("linux")]
    public static Sibling? MakeSibling()
    {
        // Find can give null for a function that the driver lacks, and a call through a null
        // pointer would crash.
        if (GetCurrentContext is null || CreateContext is null) return null;
        var (display, context, window) = (GetCurrentDisplay(), GetCurrentContext(), GetCurrentDrawable());
        // Zero means that no GLX context is current on this thread, as where the window's context
        // was made through EGL.
        if (display == 0 || context == 0 || window == 0) return null;

        int config, screen, found;
        // glXQueryContext gives 0 on success, so the combined result is 0 only if both calls
        // succeed. The single | runs both, which fills in config and screen.
        if ((QueryContext(display, context, FramebufferConfigId, &config) | QueryContext(display, context, ScreenNumber, &screen)) != 0)
            return null;
        // Attribute lists are pairs of name and value, ended by a 0. Asking by id finds the
        // current context's own configuration, so that the sibling suits the same window.
        var wanted = stackalloc int[] { FramebufferConfigId, config, 0 };
        var configs = ChooseFramebufferConfig(display, screen, wanted, &found);
        if (configs is null) return null;

        var version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
        // The third argument is the context to share with, and the 1 asks for direct rendering. If
        // no configuration was found, creation is skipped but the list is still freed below.
        var sibling = found < 1 ? 0 : CreateContext(display, configs[0], context, 1, version);
        var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(NativeLibrary.Load("libX11.so.6"), "XFree");
        free(configs);
        return sibling == 0 ? null : new Sibling(display, window, sibling);
    }
}
