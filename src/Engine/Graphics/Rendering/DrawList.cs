namespace VelvetChair.Engine.Graphics;

/// <summary>Drawables gathered from a tree of nodes and drawn back to front.</summary>
internal sealed class DrawList(bool byHeight)
{
    private readonly List<Entry> _entries = [];

    public void Clear() => _entries.Clear();

    /// <summary>Adds what is active on and below the node, leaving out <paramref name="owner"/>.</summary>
    public void Gather(Node node, Drawable? owner = null)
    {
        if (!node.Active)
            return;

        var first = _entries.Count;
        foreach (var component in node.ComponentSpan)
        {
            if (component is not Drawable { Enabled: true } drawable || drawable == owner)
                continue;

            if (drawable.DrawsChildren)
            {
                _entries.RemoveRange(first, _entries.Count - first);
                Add(drawable);
                return;
            }

            Add(drawable);
        }

        foreach (var child in node.ChildSpan)
            Gather(child);
    }

    public void Sort() => _entries.Sort();

    public void Draw(Painter painter)
    {
        foreach (var entry in _entries)
        {
            // A group has no layer of its own: each of its members answers for itself.
            if (entry.Drawable is SortingGroup || painter.Camera.Sees(entry.Drawable.Node))
                entry.Drawable.Render(painter);
        }
    }

    private void Add(Drawable drawable) =>
        _entries.Add(new Entry(drawable, drawable.SortingOrder, byHeight ? drawable.Node.Position.Y : 0, _entries.Count));

    private readonly record struct Entry(Drawable Drawable, int Order, float Height, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Height != other.Height ? other.Height.CompareTo(Height)
            : Index.CompareTo(other.Index);
    }
}
