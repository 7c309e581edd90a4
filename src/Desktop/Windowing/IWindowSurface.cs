using SkiaSharp;

namespace VelvetChair.Desktop;

/// <summary>Where a window's frames are drawn, and the way from there to the screen.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    SKCanvas Begin(int width, int height);

    void Present();
}
