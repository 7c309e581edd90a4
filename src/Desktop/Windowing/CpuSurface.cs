using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace VelvetChair.Desktop;

/// <summary>
/// Draws in memory on several cores and copies each frame to the window, for machines where OpenGL does not work or is
/// itself drawn on the processor.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private readonly BandedRaster _raster = new(BandedRaster.ThreadsHere);
    private SDL_Surface* _pixels;

    public string Name => $"the processor, on {_raster.Threads} threads";

    public SKCanvas Begin(int width, int height)
    {
        if (_pixels is null || _pixels->w != width || _pixels->h != height)
        {
            SDL_DestroySurface(_pixels);

            // Skia draws twice as fast in this byte order as in RGBA.
            _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return _raster.Begin(_pixels->pixels, width, height, _pixels->pitch);
    }

    public void Present()
    {
        _raster.Draw();
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _raster.Dispose();
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
