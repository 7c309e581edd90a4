namespace VelvetChair.Engine.Services;

/// <summary>Lets a run with no window be seen.</summary>
public static class HeadlessPictures
{
    /// <summary>Saves what a window of this size would show. The run keeps that size afterwards.</summary>
    public static void SavePng(this HeadlessHost host, string path, int width = 1920, int height = 1080)
    {
        host.Runtime.MakeCurrent();
        if (Viewport.PixelSize != new Vector2(width, height))
        {
            // A frame that takes no time lets the interface lay itself out for the new shape.
            Viewport.PixelSize = new Vector2(width, height);
            host.Step(0);
        }

        using var screenshot = new Screenshot();
        screenshot.SavePng(path);
    }
}
