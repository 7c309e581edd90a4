namespace VelvetChair.Engine.Graphics;

/// <summary>
/// A view of some layers of the world, centred on its node. Cameras draw over one another in the order of their depth.
/// </summary>
public sealed class Camera : Component
{
    private const int AllLayers = -1;

    private float? _orthographicSize;

    /// <summary>The running camera of the lowest depth. Where a scene has none, one that shows everything.</summary>
    public static Camera Main => Running[0];

    public int Depth { get; init; }

    /// <summary>One bit for each <see cref="Node.Layer"/> that the camera shows.</summary>
    public int CullingMask { get; set; } = AllLayers;

    /// <summary>
    /// Half the height that it shows, in world units. Until set, it follows the <see cref="Viewport"/>, as the pointer does.
    /// </summary>
    public float OrthographicSize
    {
        get => _orthographicSize ?? Viewport.Visible.Height / 2;
        set => _orthographicSize = value;
    }

    internal static List<Camera> Running => Cameras.Running.Count > 0 ? Cameras.Running : Cameras.Default;

    internal Matrix3x2 WorldToPixels
    {
        get
        {
            var scale = Viewport.PixelSize.Y / (2 * OrthographicSize);
            var middle = Viewport.PixelSize / 2;
            return Matrix3x2.CreateTranslation(-Node.Position) * new Matrix3x2(scale, 0, 0, -scale, middle.X, middle.Y);
        }
    }

    private static State Cameras => Runtime.Local<State>();

    public bool Sees(Node node) => (CullingMask & (1 << node.Layer)) != 0;

    protected override void OnEnable() => Cameras.Running.Insert(Cameras.Running.Count(other => other.Depth <= Depth), this);

    protected override void OnDisable() => Cameras.Running.Remove(this);

    private sealed class State
    {
        public List<Camera> Running { get; } = [];

        public List<Camera> Default { get; } = [new Camera { Node = new Node() }];
    }
}
