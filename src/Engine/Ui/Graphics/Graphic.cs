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
