namespace VelvetChair.Engine.Graphics;

public enum MaskInteraction { Inside, Outside }

/// <summary>Shows a sprite in the world, at its natural size and with its pivot on the node.</summary>
public sealed class SpriteRenderer : Drawable
{
    /// <summary>Made ahead as soon as it is taken, so that it is ready by the time the node is shown.</summary>
    public Sprite? Sprite { get; set => field = value?.Preload(); }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool Grey { get; set; }

    public SpriteMask? Mask { get; set; }

    /// <summary>On which side of the mask's shape the sprite shows.</summary>
    public MaskInteraction MaskInteraction { get; set; }

    public override void Draw(Painter painter)
    {
        painter.Grey |= Grey;
        painter.Transform = Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) / Viewport.PixelsPerUnit) * painter.Transform;
        if (Mask is null)
        {
            DrawUnmasked(painter);
        }
        else
        {
            painter.DrawAsOne(this, static (renderer, target) => renderer.DrawMasked(target), opacity: 1);
        }
    }

    private void DrawMasked(Painter painter)
    {
        DrawUnmasked(painter);
        painter.Cut(Mask!, keepInside: MaskInteraction == MaskInteraction.Inside);
    }

    private void DrawUnmasked(Painter painter)
    {
        if (Sprite is { } sprite)
            painter.DrawSprite(sprite, sprite.Bounds, Color);
    }
}
