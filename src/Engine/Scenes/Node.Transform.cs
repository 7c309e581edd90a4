namespace VelvetChair.Engine.Scenes;

// Where a node stands. The y axis points up and angles are degrees, anticlockwise.
public partial class Node
{
    private Matrix3x2 _toWorld;
    private bool _isTransformStale = true;

    public virtual Vector2 LocalPosition
    {
        get;
        set => SetAndInvalidate(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => SetAndInvalidate(ref field, value);
    } = Vector2.One;

    public float LocalRotation
    {
        get;
        set => SetAndInvalidate(ref field, value);
    }

    /// <summary>In world units.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set
        {
            // Under a parent scaled to nothing, every local position is the same place.
            var local = Parent?.ToLocal(value) ?? value;
            if (float.IsFinite(local.X))
                LocalPosition = local;
        }
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (_isTransformStale)
            {
                _toWorld = Parent is null ? ToParent() : ToParent() * Parent.ToWorld;
                _isTransformStale = false;
            }
            return _toWorld;
        }
    }

    /// <summary>A world point in this node's space; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, FromWorld);

    /// <summary>What <see cref="ToLocal"/> multiplies by: for many points, ask once.</summary>
    public Matrix3x2 FromWorld
    {
        get
        {
            Matrix3x2.Invert(ToWorld, out var inverse);
            return inverse;
        }
    }

    protected bool SetAndInvalidate<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return false;
        storage = value;
        InvalidateTransform();
        return true;
    }

    private Matrix3x2 ToParent()
    {
        var matrix = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void InvalidateTransform()
    {
        // Below a stale node everything is stale already.
        if (_isTransformStale)
            return;
        _isTransformStale = true;
        foreach (var child in _children)
            child.InvalidateTransform();
    }
}
