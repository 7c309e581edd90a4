namespace VelvetChair.Engine.Ui;

/// <summary>Something that the pointer can hit: an interface canvas, or a collider in the world.</summary>
public interface IPointerTarget
{
    /// <summary>Of the targets that are hit, the greatest order wins, and then the greatest nearness.</summary>
    (int Order, float Nearness) PointerDepth { get; }

    /// <summary>The node at each world position, or null where there is none.</summary>
    void Raycast(ReadOnlySpan<Vector2> points, Span<Node?> hits);
}
