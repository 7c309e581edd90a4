namespace VelvetChair.Engine.Ui;

/// <summary>A text in the rectangle of its node. It is shaped again only when the text, the style or the room changes.</summary>
public sealed class Label : Graphic, ILayout
{
    private (string Text, TextStyle Style, Vector2 Box) _shapedFrom;
    private TextBlock? _block;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>The sides of its rectangle that follow the text.</summary>
    public Fit Fit { get; set; }

    /// <summary>Where the width follows the text, the most that it may take before the text wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public TextBlock Block
    {
        get
        {
            var box = Fit.Apply(this.RectNode.Size, new Vector2(MaxWidth, float.PositiveInfinity));
            if (_block is null || (Text, Style, box) != _shapedFrom)
                (_block, _shapedFrom) = (TextBlock.Layout(Text, Style, box), (Text, Style, box));
            return _block;
        }
    }

    public bool Overflows => Block.Overflows;

    public void Arrange()
    {
        if (Fit != Fit.None)
            this.RectNode.Size = Fit.Apply(this.RectNode.Size, Block.Size);
    }

    public override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.DrawText(Block, this.RectNode.Rect, Color);
    }
}
