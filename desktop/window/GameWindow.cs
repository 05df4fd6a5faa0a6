using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Smitten.Desktop;

/// <summary>
/// Shows the running world at its true speed: <c>while (window.WaitForFrame()) World.Step();</c>
/// It throws a <see cref="StartupException"/> where there is no display or no OpenGL.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.9f;

    private readonly GlWindow window = new("Smitten", offscreen: false);
    private readonly Renderer renderer;
    private readonly WindowPointer pointer = new();
    private readonly FramePacer pacer = new();
    private readonly PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
    private readonly PosixSignalRegistration termination = PosixSignalRegistration.Create(
        PosixSignal.SIGTERM,
        AskToClose
    );
    private RenderTarget? screen;
    private long lastTick;
    private int framesDue;
    private bool closed;
    private readonly PictureRate pictures = new();
    private readonly Func<bool> hasPictureChanged;
    private long lastAsked;

    public GameWindow()
    {
        renderer = new Renderer(window.Gl, waitsForMeshes: false);
        hasPictureChanged = () => renderer.HasChanged(Picture.Width, Picture.Height);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_GL_SetSwapInterval(1);
        WindowIcon.Set(window.Handle);
        FitMonitor();
        SDL_ShowWindow(window.Handle);
    }

    public IRenderer Renderer => renderer;

    /// <summary>False leaves the pointer to someone else, such as a bot.</summary>
    public bool TakesPointer { get; init; } = true;

    private bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private Letterbox Picture
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return Letterbox.In(width, height);
        }
    }

    public static bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    /// <summary>
    /// Draws if there is time and the picture has changed, and returns when the next frame is due; false once the window
    /// is closed.
    /// </summary>
    public bool WaitForFrame()
    {
        if (framesDue == 0 && !closed)
        {
            if (IsPictureDue())
                Present();
            while (!closed && (framesDue = FramesDue()) == 0)
                SDL_DelayNS((ulong)(pacer.SecondsUntilDue * 1e9));
        }
        framesDue--;
        return !closed;
    }

    public void Dispose()
    {
        interrupt.Dispose();
        termination.Dispose();
        screen?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>A request from the system to end, as at log-out, closes the window like its close box.</summary>
    private static void AskToClose(PosixSignalContext request)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        request.Cancel = SDL_PushEvent(&quit);
    }

    private int FramesDue()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Take(happened);
        while (!closed && IsMinimised && SDL_WaitEvent(&happened))
        {
            Take(happened);
            lastTick = 0;
        }
        var now = Stopwatch.GetTimestamp();
        var passed = lastTick == 0 ? 0 : Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds;
        lastTick = now;
        return pacer.Advance(passed);
    }

    private bool IsPictureDue()
    {
        var now = Stopwatch.GetTimestamp();
        var passed = lastAsked == 0 ? 0 : Stopwatch.GetElapsedTime(lastAsked, now).TotalSeconds;
        lastAsked = now;
        return pictures.IsDue(passed, hasPictureChanged);
    }

    private void Take(in SDL_Event happened)
    {
        closed |= happened.Type == SDL_EventType.SDL_EVENT_QUIT;
        // Whatever the system tells, of the pointer, the keys or the window (shown again, uncovered, resized), is
        // answered with a picture, so that none of it finds the last one stale or gone.
        pictures.Disturb();
        // Only a loss that the system reports counts: a window that never learns of its focus keeps drawing.
        if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
            pictures.IsElsewhere = true;
        else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)
            pictures.IsElsewhere = false;
        if (!TakesPointer)
            return;
        int width,
            height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        pointer.Take(happened, Picture, new Vector2(width, height));
    }

    private void Present()
    {
        var picture = Picture;
        if (screen?.Width != picture.Width || screen.Height != picture.Height)
        {
            screen?.Dispose();
            screen = new RenderTarget(window.Gl, picture.Width, picture.Height);
        }
        renderer.Draw(screen);
        screen.CopyToWindow(picture.Left, picture.Bottom, Desktop.Renderer.Backdrop);
        SDL_GL_SwapWindow(window.Handle);
    }

    private void FitMonitor()
    {
        SDL_Rect monitor;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor))
            monitor = new SDL_Rect { w = 1280, h = 720 };
        var size = Letterbox.In((int)(monitor.w * ShareOfMonitor), (int)(monitor.h * ShareOfMonitor));
        SDL_SetWindowMinimumSize(window.Handle, GameScreen.Width / 6, GameScreen.Height / 6);
        SDL_SetWindowSize(window.Handle, size.Width, size.Height);
        SDL_SetWindowPosition(
            window.Handle,
            monitor.x + (monitor.w - size.Width) / 2,
            monitor.y + (monitor.h - size.Height) / 2
        );
    }
}
