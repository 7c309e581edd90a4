/*
 * Stacks items downward from the top edge, each in a strip as wide as the area.
 */
namespace VelvetChair.Engine.Ui;

/// <summary>Places its children from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override Vector2 Measure(List<RectNode> items)
    {
        // Starting at minus one gap cancels the extra one: heights 20 and 30 with gap 5 give 55.
        var size = new Vector2(0, -Gap);
        foreach (var item in items)
            size = new Vector2(MathF.Max(size.X, item.Size.X), size.Y + Gap + item.Size.Y);
        return size;
    }

    protected override void Place(List<RectNode> items, Rect area)
    {
        var top = area.Max.Y;
        foreach (var item in items)
        {
            Put(item, area with { Y = top - item.Size.Y, Height = item.Size.Y });
            top -= item.Size.Y + Gap;
        }
    }
}
