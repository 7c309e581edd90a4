namespace VelvetChair.Engine.Ui;

/// <summary>A rectangle of one colour.</summary>
public sealed class ColorFill : Graphic
{
    public float Radius { get; set; }

    public override void Draw(Painter painter) => painter.FillRect(this.RectNode.Rect, Color, Radius);
}
