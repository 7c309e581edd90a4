namespace VelvetChair.Game.Simulation;

/// <summary>
/// A ring of choices that fans out around a station or a machine. The next press, on a choice or anywhere else, closes it.
/// </summary>
public sealed class SelectionCircle : Component
{
    /// <summary>How far, in pixels, the circle keeps from the edges of the screen.</summary>
    private const float ScreenMargin = 32;

    private long _openedInFrame;

    /// <summary>
    /// Opens the circle, wholly on the screen and clear of its edges, and returns the items to set up: as many as asked, or as it has.
    /// </summary>
    public SelectionCircleItem[] Init(Vector2 position, int count)
    {
        _openedInFrame = Time.Frame;
        var farthest = (Viewport.CanvasSize - this.RectNode.Size - new Vector2(2 * ScreenMargin)) / (2 * Viewport.PixelsPerUnit);
        Node.Position = Vector2.Clamp(position, -farthest, farthest);
        Node.Active = true;
        SelectionCircleItem[] items = [.. Node.GetAllInChildren<SelectionCircleItem>()];
        if (count > items.Length)
        {
            Log.Warning($"A circle of {items.Length} places was asked for {count} choices; the rest are left out");
            count = items.Length;
        }

        foreach (var (index, item) in items.Index())
        {
            item.Node.Active = index < count;
            if (index < count)
                item.AnimateShow(360f * index / count);
        }

        return items[..count];
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown && Time.Frame != _openedInFrame)
            Node.Active = false;
    }
}
