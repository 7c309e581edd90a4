namespace VelvetChair.Templates;

/// <summary>Places and dresses the kit's pieces. On a component, each acts on the whole piece that it stands for.</summary>
public static class Placement
{
    extension(RectNode node)
    {
        public RectNode Holding(params Element[] children) => node.Containing(children.Select(child => child.Node));

        /// <summary>Room inside a row, column or grid.</summary>
        public RectNode Padded(Margins padding)
        {
            node.Require<LayoutGroup>().Padding = padding;
            return node;
        }

        /// <summary>The side to which a row, column or grid draws its children.</summary>
        public RectNode Aligned(Vector2 anchor)
        {
            node.Require<LayoutGroup>().Alignment = anchor;
            return node;
        }

        /// <summary>Puts a stretchable sprite behind it.</summary>
        public RectNode Skinned(string skin)
        {
            node.AddChild(Kit.Background(skin).Node).SiblingIndex = 0;
            return node;
        }

        public RectNode Scaled(float scale)
        {
            node.LocalScale = new Vector2(scale);
            return node;
        }
    }

    extension<T>(T part) where T : Component
    {
        /// <summary>The top of the piece, for as long as that is not yet part of a larger one.</summary>
        public RectNode Piece => (RectNode)part.Node.Root;

        public T At(float x, float y) => Do(part, piece => piece.At(x, y));

        public T Docked(Vector2 anchor, float x = 0, float y = 0) => Do(part, piece => piece.Docked(anchor, x, y));

        public T Stretched(Margins margins = default) => Do(Unfitted(part), piece => piece.Stretched(margins));

        /// <summary>A fixed size; a text then shrinks or wraps to fit it.</summary>
        public T Sized(float width, float height) => Do(Unfitted(part), piece => piece.Sized(width, height));

        public T Scaled(float scale) => Do(part, piece => piece.Scaled(scale));

        public T Named(string name) => Do(part, piece => piece.Name = name);

        public T Hidden() => Do(part, piece => piece.Active = false);
    }

    private static T Unfitted<T>(T part) where T : Component => Do(part, piece => piece.Get<Label>()?.Fit = Fit.None);

    private static T Do<T>(T part, Action<RectNode> change) where T : Component
    {
        change(part.Piece);
        return part;
    }
}
