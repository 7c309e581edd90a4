namespace VelvetChair.Templates;

/// <summary>
/// The vocabulary in which screens are written. Everything is centred in its parent unless placed otherwise. A function
/// returns the part that a behaviour wants (the label, the fill, the button), which stands for its whole piece as an <see cref="Element"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>A rectangle of a fixed size, with its children on top of each other. Empty, it is a spacer.</summary>
    public static RectNode Box(float width, float height, params Element[] children) => new RectNode().Sized(width, height).Holding(children);

    /// <summary>Fills its parent. Rows and columns leave it alone, so it also carries their ornaments.</summary>
    public static RectNode Stack(params Element[] children) => new RectNode().Stretched().Holding(children);

    /// <summary>As wide as the canvas and as high as the window, for what keeps to the top or the bottom edge.</summary>
    public static RectNode FullHeight(params Element[] children) => Stack(children).With(new WindowHeight());

    public static RectNode Row(float gap, params Element[] children) => new RectNode().With(new RowLayout { Gap = gap }).Holding(children);

    public static RectNode Column(float gap, params Element[] children) => new RectNode().With(new ColumnLayout { Gap = gap }).Holding(children);

    public static RectNode Grid(int columns, Vector2 cell, float gap, params Element[] children) =>
        new RectNode().With(new GridLayout { Columns = columns, Cell = cell, Gap = gap }).Holding(children);

    /// <summary>A well that scrolls a column or a grid, with a scrollbar on its right that takes 44 of its width.</summary>
    public static ScrollView ScrollList(float width, float height, RectNode content)
    {
        var thumb = Picture("scroll_thumb").RectNode;
        var view = Stack(content.Padded(new Margins(0, 16))).Stretched(new Margins(0, 6, 44, 0)).With(new Clip());
        Skin("well", width, height, view, Skin("scroll_track", 20, height - 40, thumb).Docked(Anchor.Right, -16));
        return view.Add(new ScrollView { Content = content, Thumb = thumb });
    }

    /// <summary>Pages side by side, each as large as the pager.</summary>
    public static ScrollRectPagable Pager(float width, float height, RectNode pages) =>
        Box(width, height, pages).With(new Clip()).Add(new ScrollRectPagable { Content = pages, IsHorizontal = true });

    public static PagePointsContainer PageDots(ScrollRectPagable? pager = null) =>
        Row(gap: 8).Add(new PagePointsContainer { scrollRectPagable = pager, pagePointTemplate = PageDot });

    private static PagePoint PageDot()
    {
        var point = new PagePoint();
        return Box(30, 30, Picture("pip_off"), point.enabledImage = Picture("dot").Hidden()).Add(point);
    }

    private sealed class WindowHeight : Component, ILayout
    {
        /// <summary>Full-screen art ends here.</summary>
        private const float Tallest = 1440;

        public void Arrange() =>
            this.RectNode.Size = Viewport.CanvasSize with { Y = MathF.Min(Viewport.Visible.Size.Y * Viewport.PixelsPerUnit, Tallest) };
    }
}
