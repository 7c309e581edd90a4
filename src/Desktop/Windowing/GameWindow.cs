using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace VelvetChair.Desktop;

/// <summary>The native window and the surface that fills it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Velvet Chair";
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // Pages come back to the system only when asked for, and a few megabytes are not worth the walk through the heap.
    private const long TrimStep = 16L << 20;

    // The driver lets textures go a while after their pictures: the heap is trimmed once those have gone too.
    private const long TrimDelayMs = 3000;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private bool _isOpen;
    private long _trimmedUpTo;
    private long _trimAt;

    public GameWindow(WindowSettings settings)
    {
        StartVideo();
        var (width, height) = FitToDesktop(settings);
        var tryGl = settings.DrawWith == DrawWith.OpenGl || (settings.DrawWith == DrawWith.Best && GlSurface.DeviceMayBeHere);
        if (tryGl && OpenGlWindow(width, height, settings, out _window) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            _window = SDL_CreateWindow(Title, width, height, Flags);
            _surface = _window is not null ? new CpuSurface(_window) : throw NoWindow(SDL_GetError());
        }

        SDL_SetWindowMinimumSize(_window, 640, 360);
    }

    public string DrawnBy => _surface.Name;

    public bool IsMinimized => _isOpen && (SDL_GetWindowFlags(_window) & Unseen) != 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Frames a second of the display that shows the window.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>Pixels to one of the units in which the pointer is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>
    /// Draws the current run and puts the frame on the screen. The window opens with its first frame, so that it never
    /// shows an empty black one.
    /// </summary>
    public void Show(Renderer renderer)
    {
        Present(renderer);
        if (_isOpen)
            return;

        SDL_ShowWindow(_window);
        _isOpen = true;

        // What was drawn while the window was hidden need not outlast its opening.
        Present(renderer);
    }

    /// <summary>Waits until the player has read the message and closed it.</summary>
    public void ShowError(string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, _window))
            Console.Error.WriteLine(message);
    }

    public void SetIcon(SKImage icon)
    {
        using var pixels = icon.PeekPixels();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void Present(Renderer renderer)
    {
        renderer.Draw(_surface.Begin((int)Viewport.PixelSize.X, (int)Viewport.PixelSize.Y));
        _surface.Present();
        TrimAfterRelease(renderer.ReleasedBytes);
    }

    private void TrimAfterRelease(long released)
    {
        var now = Environment.TickCount64;
        if (released - _trimmedUpTo >= TrimStep)
            (_trimmedUpTo, _trimAt) = (released, now + TrimDelayMs);

        if (_trimAt != 0 && now >= _trimAt)
        {
            NativeHeap.Trim();
            _trimAt = 0;
        }
    }

    /// <summary>A window drawn with OpenGL, or none where OpenGL does not work or the settings would rather not have it.</summary>
    private static GlSurface? OpenGlWindow(int width, int height, WindowSettings settings, out SDL_Window* window)
    {
        GlSurface.RequestFormat();
        window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window is null ? null : GlSurface.TryCreate(window, settings.LimitFrameRate);
        if (gl is not null && (!gl.IsSoftware || settings.DrawWith == DrawWith.OpenGl))
            return gl;

        gl?.Dispose();
        SDL_DestroyWindow(window);
        window = null;
        return null;
    }

    private static CannotStartException NoWindow(string? cause) => new($"no window can be opened ({cause}).");

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // With the newer X input, fast clicks arrive twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for a Wayland that is not there prints errors, and X can show plain pixels without trying OpenGL again.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoWindow(SDL_GetError());
    }

    private static (int Width, int Height) FitToDesktop(WindowSettings settings)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = MathF.Min(scale, MathF.Min((float)usable.w / settings.Width, (float)usable.h / settings.Height));

        return ((int)(settings.Width * scale), (int)(settings.Height * scale));
    }
}
