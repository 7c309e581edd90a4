namespace VelvetChair.Engine.Graphics;

/// <summary>
/// An unseen shape that cuts the sprite renderers which name it as their mask. Switched off, it covers nothing.
/// </summary>
public sealed class SpriteMask : Component
{
    /// <summary>Made ahead as soon as it is taken, so that it is ready by the time the node is shown.</summary>
    public Sprite? Sprite { get; set => field = value?.Preload(); }

    internal void DrawShape(Painter painter)
    {
        if (Sprite is { } sprite && IsRunning)
        {
            painter.Transform = Matrix3x2.CreateScale(1f / Viewport.PixelsPerUnit) * Node.ToWorld;
            painter.DrawSprite(sprite, sprite.Bounds, Color.White);
        }
    }
}
