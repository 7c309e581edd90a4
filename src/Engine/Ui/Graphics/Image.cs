namespace VelvetChair.Engine.Ui;

public enum FillMethod
{
    /// <summary>Grows from the left; a sliced sprite keeps its rounded ends.</summary>
    Bar,

    /// <summary>Uncovered from the left.</summary>
    Horizontal,

    /// <summary>Uncovered from the bottom.</summary>
    Vertical,

    /// <summary>Swept from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite stretched over the rectangle, by its slices if it has any.</summary>
public sealed class Image : Graphic
{
    /// <summary>Made ahead as soon as it is taken, so that it is ready by the time the node is shown.</summary>
    public Sprite? Sprite { get; set => field = value?.Preload(); }

    public bool Grey { get; set; }

    /// <summary>Fits the sprite inside the rectangle undistorted, placed by <see cref="Alignment"/>.</summary>
    public bool KeepsAspect { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Fill == 0)
            return;

        painter.Grey |= Grey;
        var area = AreaOf(sprite);
        if (Fill == 1 || FillMethod == FillMethod.Bar)
            painter.DrawSliced(sprite, Bar(area, sprite), Color);
        else if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
            painter.DrawRadial(sprite, area, Color, 90, Fill * (FillMethod == FillMethod.Clockwise ? -360 : 360));
        else
            DrawUncovered(painter, sprite, area);
    }

    private Rect AreaOf(Sprite sprite)
    {
        var rect = this.RectNode.Rect;
        if (!KeepsAspect)
            return rect;
        var size = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        return new Rect(rect.Min + (rect.Size - size) * Alignment, size);
    }

    private Rect Bar(Rect area, Sprite sprite) =>
        area with { Width = MathF.Min(area.Width, MathF.Max(area.Width * Fill, sprite.Slice.Total.X)) };

    private void DrawUncovered(Painter painter, Sprite sprite, Rect area)
    {
        var uncovered = FillMethod == FillMethod.Horizontal
            ? area with { Width = area.Width * Fill }
            : area with { Height = area.Height * Fill };
        painter.PushClip(uncovered);
        painter.DrawSliced(sprite, area, Color);
        painter.PopClip();
    }
}
