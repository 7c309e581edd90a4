namespace VelvetChair.Engine.Ui;

/// <summary>Something drawn in the rectangle of its node.</summary>
public abstract class Graphic : Drawable
{
    /// <summary>Multiplies its own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it keeps the pointer from what lies under it. Controls do so without any graphic.</summary>
    public bool BlocksPointer { get; set; }
}

/// <summary>A rectangle of one colour.</summary>
public sealed class ColorFill : Graphic
{
    public float Radius { get; set; }

    public override void Draw(Painter painter) => painter.FillRect(this.RectNode.Rect, Color, Radius);
}

/// <summary>Fades or greys all that is on and below its node.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>When off, the pointer passes through all of it.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Confines its node's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    public float Radius { get; set; }
}
