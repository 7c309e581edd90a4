namespace VelvetChair.Engine.Graphics;

/// <summary>A component that is seen. The renderer draws it, unless a drawable above it <see cref="DrawsChildren"/>.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher is in front. Among equals, what stands lower on the floor is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether this drawable itself renders the other drawables on and below its node.</summary>
    public virtual bool DrawsChildren => false;

    /// <summary>Draws in the node's local space. The painter's transform, opacity, tint and grey may be left changed.</summary>
    public abstract void Draw(Painter painter);

    /// <summary>Draws at the node's place and leaves the painter as it was.</summary>
    public void Render(Painter painter)
    {
        var state = (painter.Transform, painter.Opacity, painter.Tint, painter.Grey);
        painter.Transform = Node.ToWorld;
        Log.Guard((drawable: this, painter), static call => call.drawable.Draw(call.painter));
        (painter.Transform, painter.Opacity, painter.Tint, painter.Grey) = state;
    }
}
