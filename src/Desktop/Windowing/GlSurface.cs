using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace VelvetChair.Desktop;

/// <summary>Draws with OpenGL straight into the window.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;
    private const long TextureBudget = 512L << 20;
    private const long KeepUnusedTextureMs = 2000;

    // What the common drivers that draw OpenGL on the processor call themselves.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "Software Rasterizer", "Apple Software Renderer", "GDI Generic"];

    // Where Linux shows a graphics device that OpenGL can draw on: Mesa's render nodes, NVIDIA's own driver, and the
    // device that a Windows host lends to Linux.
    private static readonly string[] DeviceNodes = ["/dev/dri/renderD*", "/dev/nvidia0", "/dev/dxg"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    {
        _window = window;
        _gl = gl;
        _functions = functions;
        _context = context;
        _context.SetResourceCacheLimit(TextureBudget);
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Name = $"OpenGL, {Marshal.PtrToStringUTF8(getString(RendererName))}";
    }

    public string Name { get; }

    /// <summary>True where OpenGL is itself drawn on the processor, with no graphics device behind it.</summary>
    public bool IsSoftware => SoftwareRenderers.Any(renderer => Name.Contains(renderer, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// False where there is surely no graphics device, so that OpenGL could only be drawn in software. Asking OpenGL
    /// itself loads its software driver, whose compiler then stays in memory, some 50 MB, after its context has gone.
    /// </summary>
    public static bool DeviceMayBeHere => !OperatingSystem.IsLinux() || DeviceNodes.Any(IsPresent);

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the window has no usable OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Some drivers answer for any name, and Skia crashes when it calls the EGL entry points it was given that way.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlSurface(window, gl, functions, context);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (_target is null || _target.Width != width || _target.Height != height)
        {
            Release();
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _canvas = _surface.Canvas;
        }

        return _canvas!;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
        _context.PurgeUnusedResources(KeepUnusedTextureMs);
    }

    public void Dispose()
    {
        Release();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private static bool IsPresent(string node) => Path.GetDirectoryName(node) is { } folder &&
        Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder, Path.GetFileName(node)).Any();

    private void Release()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
