using SDL;
using static SDL.SDL3;

namespace Smitten.Desktop;

/// <summary>An SDL window, hidden at first, with a current OpenGL 3.3 core context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* context;

    /// <param name="offscreen">Needs no display, and can never be shown.</param>
    public GlWindow(string title, bool offscreen)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, 90, 160, Flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"Smitten needs OpenGL 3.3, so please update your graphics driver ({reason}).");
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(bool offscreen)
    {
        if (offscreen)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            // Nobody reads events here, so an interrupt has to end the process in the ordinary way.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        }
        // Without a display SDL falls back on a driver that shows nothing.
        if (
            SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && (offscreen || SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
        )
            return;
        SDL_Quit();
        throw new StartupException("Smitten found no display, so please start it from a graphical desktop.");
    }
}
