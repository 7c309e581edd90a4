using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace VelvetChair.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for machines with no usable OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    public string Name => "the processor";

    public SKCanvas Begin(int width, int height)
    {
        if (_pixels is null || _pixels->w != width || _pixels->h != height)
        {
            Dispose();

            // Skia draws twice as fast in this byte order as in RGBA.
            _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
            _canvas = _surface.Canvas;
        }

        return _canvas!;
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
