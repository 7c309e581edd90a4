namespace VelvetChair.Engine.Ui;

/// <summary>Places a rectangle within one nested expression.</summary>
public static class RectBuilding
{
    extension<T>(T node) where T : RectNode
    {
        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>So far from its anchor, which is the parent's centre unless set otherwise.</summary>
        public T At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts that corner or side of it so far from the same corner or side of its parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            return node.At(x, y);
        }

        /// <summary>Fills its parent, less the margins.</summary>
        public T Stretched(Margins margins = default)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            node.SizeDelta = -margins.Total;
            return node.At((margins.Left - margins.Right) / 2, (margins.Bottom - margins.Top) / 2);
        }

        /// <summary>Reaches the edges of a window of any shape.</summary>
        public T Bleeding() => node.Sized(Viewport.CanvasSize.X * 8, Viewport.CanvasSize.Y * 8);
    }

    extension(Component component)
    {
        /// <summary>The node of a component that lives on a rectangle.</summary>
        public RectNode RectNode => (RectNode)component.Node;
    }
}
