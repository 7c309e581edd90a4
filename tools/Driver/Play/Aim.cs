namespace VelvetChair.Driver;

/// <summary>Finds where to click so that the press reaches a node, as an eye finds the part of it that nothing covers.</summary>
public static class Aim
{
    private const float Spacing = 0.15f;
    private static readonly Vector2 Reach = new(1.5f, 3.3f);
    private static readonly Vector2 HalfScreen = Viewport.CanvasSize / (2 * Viewport.PixelsPerUnit);

    /// <summary>A point well inside the uncovered part of the node, or null when a press cannot reach it now.</summary>
    public static Vector2? At(Node node)
    {
        var parts = node.SelfAndDescendants()
            .FindAll(part => part.IsLive && (part is RectNode || part.Get<Collider2D>() is not null));
        var hits = PointsAround(node.Position)
            .Where(point => Covers(parts, point) && Pointer.PressTargetAt(point) == node)
            .ToArray();
        if (hits.Length == 0)
            return null;

        var middle = hits.Aggregate(Vector2.Add) / hits.Length;
        return hits.MinBy(point => Vector2.DistanceSquared(point, middle));
    }

    /// <summary>Far cheaper than asking the pointer, which searches the whole screen.</summary>
    private static bool Covers(List<Node> parts, Vector2 point)
    {
        foreach (var part in parts)
        {
            if ((part is RectNode rect && rect.Contains(point)) || part.Get<Collider2D>()?.Raycast(point) is not null)
                return true;
        }
        return false;
    }

    private static IEnumerable<Vector2> PointsAround(Vector2 centre)
    {
        var from = Vector2.Max(centre - new Vector2(Reach.X), -HalfScreen);
        var to = Vector2.Min(centre + Reach, HalfScreen);
        for (var y = from.Y; y <= to.Y; y += Spacing)
        {
            for (var x = from.X; x <= to.X; x += Spacing)
                yield return new Vector2(x, y);
        }
    }
}
