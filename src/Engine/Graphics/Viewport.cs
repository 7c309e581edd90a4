namespace VelvetChair.Engine.Graphics;

/// <summary>How the window maps onto the world: it shows the whole canvas, centred, and more where its shape differs.</summary>
public static class Viewport
{
    public const float PixelsPerUnit = 100;

    public static Vector2 CanvasSize => new(1920, 1080);

    /// <summary>The size of the window in device pixels. The host sets it.</summary>
    public static Vector2 PixelSize
    {
        get => Runtime.Local<State>().PixelSize;
        set => Runtime.Local<State>().PixelSize = value;
    }

    /// <summary>Device pixels to one pixel of the canvas.</summary>
    public static float Density => Math.Min(PixelSize.X / CanvasSize.X, PixelSize.Y / CanvasSize.Y);

    /// <summary>What the window shows, in world units.</summary>
    public static Rect Visible => Rect.Around(Vector2.Zero, PixelSize / (Density * PixelsPerUnit));

    /// <summary>From device pixels, counted from the window's top-left corner.</summary>
    public static Vector2 ToWorld(Vector2 pixel) => (pixel - PixelSize / 2) * new Vector2(1, -1) / (Density * PixelsPerUnit);

    private sealed class State
    {
        public Vector2 PixelSize { get; set; } = CanvasSize;
    }
}
