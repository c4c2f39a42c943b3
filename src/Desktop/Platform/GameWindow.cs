using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kelmoria.Desktop.Platform;

/// <summary>A resizable, high-DPI desktop window with an OpenGL 3.3 core context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int GlMajor = 3;
    const int GlMinor = 3;
    const int DepthBits = 24;
    const int StencilBits = 8;
    const int BytesPerPixel = 4;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    bool disposed;

    GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Id = (uint)SDL_GetWindowID(window);
    }

    public GL Gl { get; }

    /// <summary>The size of the drawable in pixels.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public uint Id { get; }

    /// <summary>Opens the window; <paramref name="hidden"/> keeps it off the desktop, for taking pictures.</summary>
    public static GameWindow Open(string title, int width, int height, bool hidden = false)
    {
        Rendering.NativeHeap.ShareArenas();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Unavailable("No display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        flags |= SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden) flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window == null) throw Unavailable("No window could be opened");

        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            var error = Unavailable("This display offers no OpenGL 3.3");
            SDL_DestroyWindow(window);
            throw error;
        }

        SDL_GL_MakeCurrent(window, context);
        SDL_GL_SetSwapInterval(1);
        return new(window, context);
    }

    /// <summary>Takes red, green, blue and alpha bytes, top row first.</summary>
    public void SetIcon(byte[] rgba, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, width * height * BytesPerPixel, nameof(rgba));
        fixed (byte* pixels = rgba)
        {
            // Bytes in the order R, G, B, A are what SDL calls ABGR on a little-endian machine.
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(width, height, format, (IntPtr)pixels, width * BytesPerPixel);
            if (surface == null) return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Whether a frame waits for the display's refresh before it is shown; on by default, off to measure a frame.</summary>
    public bool WaitsForRefresh
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>Puts text on the desktop's clipboard, which needs the window's video system to be up.</summary>
    public static void CopyText(string text)
    {
        if (!SDL_SetClipboardText(text)) ErrorLog.Write(new(LogLevel.Warning, $"The clipboard took no text: {SDL_GetError()}"));
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    static DisplayUnavailableException Unavailable(string what) => new($"{what}: {SDL_GetError()}");
}
