namespace VelvetChair.Engine.Tests;

/// <summary>An empty scene with a few plain sprites, seen through a small window.</summary>
internal sealed class Stage : HeadlessHost
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Backdrop = Color.Hex(0x2B1245);

    // The window's density is one for the whole process, and test classes run side by side.
    private static readonly System.Threading.Lock WindowGate = new();

    public Stage(params (string File, string Text)[] files) : base(new TemplateCatalog(), new HeadlessMachine
    {
        Content = new ContentFiles().With([
            Drawing("square", """viewBox="-100 -100 200 200" fill="#fff"><rect x="-100" y="-100" width="200" height="200"/>"""),
            Drawing("disc", """viewBox="-100 -100 200 200" fill="#fff"><circle r="100"/>"""),
            .. files]),
    }) => Viewport.PixelSize = new Vector2(960, 540);

    public static (string, string) Drawing(string name, string rest) =>
        ($"{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" {rest}</svg>""");

    /// <summary>Runs as in a window of this density, where pictures are made ahead in the background.</summary>
    public static void InWindow(Action act, float density = 1)
    {
        using var gate = WindowGate.EnterScope();
        var before = Rasterizer.Shared.WindowDensity;
        Rasterizer.Shared.WindowDensity = density;
        try
        {
            act();
        }
        finally
        {
            Rasterizer.Shared.WindowDensity = before;
        }
    }

    public static bool IsMade(RasterSet set) => set.Nearest(1, out _) is not null;

    /// <summary>Whether the background makes the picture within that time.</summary>
    public static bool IsMadeWithin(RasterSet set, TimeSpan time) => System.Threading.SpinWait.SpinUntil(() => IsMade(set), time);

    public static Node Put(Component component, float x = 0, float y = 0, Node? under = null) =>
        (under ?? Scene.Active.Root).AddChild(new Node { LocalPosition = new Vector2(x, y) }.With(component));

    /// <summary>Two units wide, round its node.</summary>
    public static SpriteRenderer Square(Color color, int order = 0) =>
        new() { Sprite = Sprites.Get("square"), Color = color, SortingOrder = order };

    /// <summary>Paints in canvas pixels.</summary>
    public static void Paint(Action<Painter> paint) => Put(new Sketch(paint)).LocalScale = new Vector2(0.01f);

    public static void Sees(params (float X, float Y, Color Color)[] points)
    {
        using var screenshot = new Screenshot();
        foreach (var (x, y, expected) in points)
        {
            var seen = screenshot.At(new Vector2(x, y));
            var error = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B).Length();
            Assert.True(error < 0.04f, $"At ({x}, {y}) there is {seen.ToHex()} instead of {expected.ToHex()}.");
        }
    }

    private sealed class Sketch(Action<Painter> paint) : Drawable
    {
        public override void Draw(Painter painter) => paint(painter);
    }
}
