/*
 * Checks the finished picture of a scene: who covers whom, groups, cameras, masks, pointer hits,
 * particles, and the memory a frame takes. Tests put nodes on the stage, and Sees compares the
 * colour at points given in world units. The stage's squares reach one unit from their centre to
 * each side, so points are chosen just inside or outside an edge, or where two shapes overlap. The
 * order of the Put calls matters, as it decides between equals.
 */
using SkiaSharp;
using static VelvetChair.Engine.Tests.Stage;

namespace VelvetChair.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so nodes of one test do not show up
    /// in the next.
    /// </summary>
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Sorting_order_comes_before_height_and_height_before_the_listing()
    {
        // Three pairs, one rule each: at -4 the order beats the greater height, at 0 the lower
        // square is in front, and at 4, with both equal, the one listed later is.
        Put(Square(Red, order: 1), x: -4, y: 0.5f);
        Put(Square(Blue), x: -4);
        Put(Square(Red));
        Put(Square(Blue), y: 0.5f);
        Put(Square(Blue), x: 4);
        Put(Square(Red), x: 4);
        Put(Square(Blue, order: 9)).Active = false;

        Sees((-4, 0, Red), (0, 0, Red), (4, 0, Red));
    }

    [Fact]
    public void A_group_sorts_as_one_and_keeps_its_members_as_listed()
    {
        var group = Put(new SortingGroup(), y: 0.5f);
        Put(Square(Blue, order: 9), under: group);
        // Higher than Blue, it would lie behind it outside a group; listed later, it covers it
        // here. The members' order of 9 does not lift the group over Red either.
        Put(Square(Green, order: 9), y: 0.2f, under: group);
        Put(Square(Red));

        Sees((0, 0, Red), (0, 1.2f, Green));
    }

    [Fact]
    public void A_group_fades_as_one_picture_and_glows_round_its_silhouette()
    {
        Put(Square(Color.Black, order: -1), x: -4);
        var fading = Put(new SortingGroup { Opacity = 0.5f }, x: -4);
        Put(Square(Blue), under: fading);
        Put(Square(Red), under: fading);
        var glowing = Put(new SortingGroup { Glow = new Glow(Color.White, Green, LineWidth: 10, HaloWidth: 40) });
        Put(Square(Blue), under: glowing);
        Put(Square(Red), x: 1, under: glowing);

        // Were the members faded one by one, Blue would show through Red and give (0.5, 0, 0.25)
        // over the black.
        Sees((-4, 0, new Color(0.5f, 0, 0)));
        // The line runs round the two squares together, from -1 to 2. Just left of Red's edge at 0
        // there is Blue and no line, and the halo has ended at 3.
        Sees((-1.04f, 0, Color.White), (2.04f, 0, Color.White), (-0.04f, 0, Blue), (3, 0, Backdrop));
    }

    [Fact]
    public void Cameras_draw_their_own_layers_by_depth()
    {
        var top = new Camera { Depth = 1, CullingMask = 1 << 6 };
        var main = new Camera { CullingMask = ~(1 << 6) };
        Put(top);
        Put(main);
        Put(Square(Red, order: -5)).Layer = 6;
        Put(Square(Blue));

        Assert.Same(main, Camera.Main);
        // Red has the lower sorting order and still covers Blue, because the camera of greater
        // depth draws over the other. Without a camera for layer 6 it is gone.
        Sees((0, 0, Red));
        top.CullingMask = 0;
        Sees((0, 0, Blue));
    }

    [Theory]
    [InlineData(MaskInteraction.Inside)]
    [InlineData(MaskInteraction.Outside)]
    public void A_mask_cuts_by_its_shape(MaskInteraction side)
    {
        var mask = new SpriteMask { Sprite = Sprites.Get("disc") };
        Put(mask, x: 1);
        Put(new SpriteRenderer { Sprite = Sprites.Get("square"), Color = Red, Mask = mask, MaskInteraction = side });

        var (inside, outside) = side == MaskInteraction.Inside ? (Red, Backdrop) : (Backdrop, Red);
        // The point (0.1, 0.9) lies within the disc's bounding box but 1.27 from its centre, so it
        // tells a cut by shape from a cut by box. At (1.5, 0) there is disc but no square, and the
        // mask itself is not painted.
        Sees((0.5f, 0, inside), (0.1f, 0.9f, outside), (-0.5f, 0, outside), (1.5f, 0, Backdrop));
    }

    [Fact]
    public void The_pointer_goes_to_the_collider_whose_picture_is_in_front()
    {
        var near = Put(Square(Red)).With(Collider2D.Circle(1));
        var far = Put(Square(Blue), y: 0.5f).With(Collider2D.Box(new Vector2(2)));

        // Both colliders hold the origin, and Red is in front because it stands lower. The corner
        // point is 1.27 away, beyond the circle, so there the box behind is hit.
        Assert.Same(near, Pointer.Raycast(Vector2.Zero));
        Assert.Same(far, Pointer.Raycast(new Vector2(0.9f, 0.9f)));
        far.Get<SpriteRenderer>()!.SortingOrder = 1;
        Assert.Same(far, Pointer.Raycast(Vector2.Zero));
        far.Destroy();
        _stage.Step();
        Assert.Null(Pointer.Raycast(new Vector2(0.9f, 0.9f)));
    }

    [Fact]
    public void A_burst_stays_behind_its_node_waits_out_a_pause_and_dies()
    {
        var burst = new ParticleSystem { Sprites = [Sprites.Get("disc")], Colors = [Red], Burst = 3, Life = 1 };
        var node = Put(burst, x: -3);
        _stage.Run(0.3f);
        node.Position = new Vector2(3, 0);
        // The pause is twice as long as a particle's life, so the burst would be gone if it aged
        // by real time. After it, 0.3 and 1 second add up to more than that life.
        Time.Scale = 0;
        _stage.Run(2);

        Assert.Equal(3, burst.Count);
        Sees((-3, 0, Red), (3, 0, Backdrop));
        Time.Scale = 1;
        _stage.Run(1);
        Assert.Equal(0, burst.Count);
    }

    [Fact]
    public void An_emitter_in_real_time_does_not_make_up_for_a_long_absence()
    {
        var sparkles = new ParticleSystem { Sprites = [Sprites.Get("disc")], Rate = 3, Life = 2, Unscaled = true };
        Put(sparkles);

        _stage.Step(seconds: 3600);

        // At 3 a second and a life of 2 seconds, 6 particles can be alive at a time; an emitter
        // that caught up on the hour would owe 10,800.
        Assert.InRange(sparkles.Count, 1, 6);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var disc = Sprites.Get("disc");
        var text = TextBlock.Layout("Day 7", new TextStyle { Outline = 0.2f }, new Vector2(200));
        var group = Put(new SortingGroup { Glow = new Glow(Red, Green), Grey = true });
        Put(Square(Red), under: group);
        Put(Square(Blue), y: 1);
        Paint(painter =>
        {
            var box = new Rect(0, 0, 200, 200);
            painter.PushClip(box, radius: 20);
            painter.FillRect(box, Red, radius: 8);
            painter.DrawRadial(disc, box, Blue, 90, -100);
            painter.DrawText(text, box, Color.White);
            painter.PopClip();
        });
        using var surface = SKSurface.Create(new SKImageInfo(960, 540));
        using var renderer = Renderer.ForStills();
        var canvas = surface.Canvas;
        // The first frames may allocate, for instance to make rasters, so their count is dropped
        // and the steady ones are measured after them.
        BytesAllocatedOver(frames: 2);

        Assert.Equal(0, BytesAllocatedOver(frames: 20));

        long BytesAllocatedOver(int frames)
        {
            // Counts this thread alone, so work on other threads neither disturbs the result nor
            // is covered by it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
                renderer.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
