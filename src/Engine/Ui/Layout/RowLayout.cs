/*
 * Lines items up from the left edge, each in a strip as tall as the area.
 */
namespace VelvetChair.Engine.Ui;

/// <summary>Places its children from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    protected override Vector2 Measure(List<RectNode> items)
    {
        // Starting at minus one gap cancels the extra one: widths 40 and 60 with gap 10 give 110.
        var size = new Vector2(-Gap, 0);
        foreach (var item in items)
            size = new Vector2(size.X + Gap + item.Size.X, MathF.Max(size.Y, item.Size.Y));
        return size;
    }

    protected override void Place(List<RectNode> items, Rect area)
    {
        var left = area.X;
        foreach (var item in items)
        {
            Put(item, area with { X = left, Width = item.Size.X });
            left += item.Size.X + Gap;
        }
    }
}
