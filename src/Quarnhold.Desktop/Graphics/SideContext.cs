using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// A second OpenGL context beside the window's, of the same kind and sharing its buffers, textures and shaders, to draw
/// on another thread. It has no window of its own, so it draws only into off-screen targets. Only X11's GLX offers one
/// here; anywhere else there is none, and everything is drawn in the window's context.
/// </summary>
internal sealed unsafe class SideContext : IDisposable
{
    private const int FramebufferConfigId = 0x8013;
    private const int Screen = 0x800C;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 1;
    private const int PbufferWidth = 0x8041;
    private const int PbufferHeight = 0x8040;
    private const int DrawableType = 0x8010;
    private const int PbufferBit = 0x4;

    private readonly nint display;
    private readonly nint context;
    private readonly nint pbuffer;
    private readonly delegate* unmanaged<nint, nint, nint, nint, int> makeCurrent;
    private readonly delegate* unmanaged<nint, nint, void> destroyContext;
    private readonly delegate* unmanaged<nint, nint, void> destroyPbuffer;

    private SideContext(
        nint display,
        nint context,
        nint pbuffer,
        delegate* unmanaged<nint, nint, nint, nint, int> makeCurrent,
        delegate* unmanaged<nint, nint, void> destroyContext,
        delegate* unmanaged<nint, nint, void> destroyPbuffer
    )
    {
        (this.display, this.context, this.pbuffer) = (display, context, pbuffer);
        this.makeCurrent = makeCurrent;
        this.destroyContext = destroyContext;
        this.destroyPbuffer = destroyPbuffer;
    }

    /// <summary>Makes a context that shares the current one's objects, or null where none can be made.</summary>
    public static SideContext? Beside()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
            return null;
        try
        {
            return Make(library);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Makes the context current on the calling thread, which draws with it from then on.</summary>
    /// <returns>Whether it could be.</returns>
    public bool Enter() => makeCurrent(display, pbuffer, pbuffer, context) != 0;

    /// <summary>Leaves the calling thread without a context.</summary>
    public void Leave() => makeCurrent(display, 0, 0, 0);

    /// <summary>Frees the context, which no thread may hold any more.</summary>
    public void Dispose()
    {
        destroyContext(display, context);
        if (pbuffer != 0)
            destroyPbuffer(display, pbuffer);
    }

    private static SideContext? Make(nint library)
    {
        var currentDisplay = (delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "glXGetCurrentDisplay");
        var currentContext = (delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "glXGetCurrentContext");
        var queryContext = (delegate* unmanaged<nint, nint, int, int*, int>)
            NativeLibrary.GetExport(library, "glXQueryContext");
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)
            NativeLibrary.GetExport(library, "glXChooseFBConfig");
        var createPbuffer = (delegate* unmanaged<nint, nint, int*, nint>)
            NativeLibrary.GetExport(library, "glXCreatePbuffer");
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "glXGetProcAddressARB");
        nint createContext;
        fixed (byte* name = "glXCreateContextAttribsARB\0"u8)
            createContext = lookUp(name);

        var (display, shared) = (currentDisplay(), currentContext());
        int configId = 0,
            screen = 0,
            found = 0;
        if (
            display == 0
            || shared == 0
            || createContext == 0
            || queryContext(display, shared, FramebufferConfigId, &configId) != 0
            || queryContext(display, shared, Screen, &screen) != 0
        )
            return null;

        int* wanted = stackalloc int[] { FramebufferConfigId, configId, 0 };
        var configs = chooseConfig(display, screen, wanted, &found);
        if (configs == null || found == 0)
            return null;
        var config = configs[0];
        int* version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
        var context = ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)createContext)(
            display,
            config,
            shared,
            1,
            version
        );
        if (context == 0)
            return null;

        // A one-pixel buffer to be current with, where the window's kind allows one; else the context has no drawable.
        var makeCurrent = (delegate* unmanaged<nint, nint, nint, nint, int>)
            NativeLibrary.GetExport(library, "glXMakeContextCurrent");
        var destroyContext = (delegate* unmanaged<nint, nint, void>)
            NativeLibrary.GetExport(library, "glXDestroyContext");
        var destroyPbuffer = (delegate* unmanaged<nint, nint, void>)
            NativeLibrary.GetExport(library, "glXDestroyPbuffer");
        var configAttribute = (delegate* unmanaged<nint, nint, int, int*, int>)
            NativeLibrary.GetExport(library, "glXGetFBConfigAttrib");
        int drawables = 0;
        int* size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
        var pbuffer =
            configAttribute(display, config, DrawableType, &drawables) == 0 && (drawables & PbufferBit) != 0
                ? createPbuffer(display, config, size)
                : 0;
        if (NativeLibrary.TryLoad("libX11.so.6", out var x11))
            ((delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree"))(configs);
        return new SideContext(display, context, pbuffer, makeCurrent, destroyContext, destroyPbuffer);
    }
}
