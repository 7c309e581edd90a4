using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace VelvetChair.Desktop;

/// <summary>
/// Draws in memory on several cores and shows each frame in the window, for machines where OpenGL does not work or is
/// itself drawn on the processor.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private readonly BandedRaster _raster = new(BandedRaster.ThreadsHere);
    private SDL_Surface* _pixels;
    private bool _drawnInPlace;

    public string Name => $"the processor, on {_raster.Threads} threads";

    public SKCanvas Begin(int width, int height)
    {
        // The window's own pixels are drawn into where they are in Skia's byte order, which saves a copy of the frame
        // and the time of copying it.
        var shown = SDL_GetWindowSurface(window);
        _drawnInPlace = shown is not null && shown->w == width && shown->h == height && IsDrawable(shown);
        var target = _drawnInPlace ? shown : Own(width, height);
        return _raster.Begin(target->pixels, width, height, target->pitch);
    }

    public void Present()
    {
        _raster.Draw();
        if (!_drawnInPlace)
            SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _raster.Dispose();
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }

    // Skia draws twice as fast in this byte order as in RGBA.
    private static bool IsDrawable(SDL_Surface* surface) =>
        surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 &&
        !SDL_MUSTLOCK(surface);

    private SDL_Surface* Own(int width, int height)
    {
        if (_pixels is null || _pixels->w != width || _pixels->h != height)
        {
            SDL_DestroySurface(_pixels);
            _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return _pixels;
    }
}
