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
        var covered = Covered(parts, [.. PointsAround(node.Position)]);
        var targets = new Node?[covered.Length];
        Pointer.PressTargetsAt(covered, targets);
        var hits = covered.Where((_, i) => targets[i] == node).ToArray();
        if (hits.Length == 0)
            return null;

        var middle = hits.Aggregate(Vector2.Add) / hits.Length;
        return hits.MinBy(point => Vector2.DistanceSquared(point, middle));
    }

    /// <summary>The points on some part of the node: far cheaper to find than what the pointer hits, which takes the whole screen.</summary>
    private static Vector2[] Covered(List<Node> parts, Vector2[] points)
    {
        var (isCovered, hits) = (new bool[points.Length], new Node?[points.Length]);
        foreach (var part in parts)
        {
            if (part is RectNode rect)
            {
                var (area, toLocal) = (rect.Rect, rect.FromWorld);
                for (var i = 0; i < points.Length; i++)
                    isCovered[i] |= area.Contains(Vector2.Transform(points[i], toLocal));
            }

            if (part.Get<Collider2D>() is not { } collider)
                continue;
            collider.Raycast(points, hits);
            for (var i = 0; i < points.Length; i++)
                isCovered[i] |= hits[i] is not null;
        }
        return [.. points.Where((_, i) => isCovered[i])];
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
