namespace VelvetChair.Engine.Graphics;

/// <summary>The size of what the window shows, in world units.</summary>
public static class ScreenSize
{
    public static float GetScreenToWorldWidth => Viewport.Visible.Width;

    public static float GetScreenToWorldHeight => Viewport.Visible.Height;
}
