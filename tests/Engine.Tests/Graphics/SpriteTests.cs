/*
 * Checks sprites from their SVG source to the screen: origin and colours, slicing, radial fill,
 * sharpness, the making of rasters, and faults in the source. A test hands drawings to a stage as
 * file contents, gets them by name through Sprites and probes points of the picture. A hundred
 * units of a drawing or of the painter make one unit of the world, and y points up there, whereas
 * it points down in SVG.
 */
using static VelvetChair.Engine.Tests.Stage;

namespace VelvetChair.Engine.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void A_sprite_stands_upright_on_its_origin_in_the_colours_of_its_palette()
    {
        using var stage = new Stage(Drawing("flag", """
            viewBox="-20 -200 120 200" fill="#fff" color="#fff">
            <rect y="-200" width="100" height="100"/><rect y="-100" width="100" height="100" fill="currentColor"/>
            """));
        var flag = Sprites.Get("flag");
        Put(new SpriteRenderer { Sprite = flag.Recolored(new Palette(Red, Green, Blue)) });
        Put(new SpriteRenderer { Sprite = flag, FlipX = true });

        Assert.Equal(new Vector2(20, 0), flag.Pivot);
        // Both colours of the source are white, yet the palette tells them apart: the fill of #fff
        // turns Red and currentColor turns Blue. The flipped copy mirrors about the origin, not
        // about the middle of its picture, and so it lands left of zero.
        Sees((0.5f, 1.5f, Red), (0.5f, 0.5f, Blue), (0.5f, -0.1f, Backdrop), (-0.5f, 1.5f, Color.White));
    }

    [Fact]
    public void Slices_keep_their_borders_until_the_rectangle_is_too_small()
    {
        using var stage = new Stage(Drawing("panel", """
            viewBox="0 0 100 100" data-slice="20 40 20 20">
            <rect width="100" height="100" fill="#f00"/><rect x="20" y="40" width="60" height="40" fill="#00f"/>
            """));
        Paint(painter =>
        {
            painter.DrawSliced(Sprites.Get("panel"), new Rect(0, 0, 600, 400), Color.White);
            painter.DrawSliced(Sprites.Get("panel"), new Rect(-100, 0, 20, 400), Color.White);
        });

        // The second number of data-slice is the top border: it stays 40 high, from 3.6 to 4,
        // while the other borders stay 20 wide and the middle stretches.
        Sees((0.15f, 2, Red), (0.3f, 2, Blue), (3, 3.65f, Red), (3, 3.5f, Blue), (3, 0.3f, Blue));
        // 20 units cannot hold two side borders of 20 each. The picture is fitted in, with its
        // border still visible, and does not spill past the right edge at -0.8.
        Sees((-0.95f, 3.9f, Red), (-0.75f, 2, Backdrop));
    }

    [Fact]
    public void A_negative_sweep_from_the_top_runs_like_a_clock()
    {
        using var stage = new Stage();
        Paint(painter => painter.DrawRadial(Sprites.Get("square"), new Rect(-100, -100, 200, 200), Red, 90, -90));

        // Angles run anticlockwise from the right, so 90 is the top and -90 more ends at the
        // right. The wedge reaches into the square's corner, 1.27 from the centre.
        Sees((0.9f, 0.9f, Red), (1.1f, 0.2f, Backdrop), (-0.5f, 0.5f, Backdrop), (0.5f, -0.5f, Backdrop));
    }

    [Fact]
    public void An_enlarged_sprite_keeps_a_sharp_edge()
    {
        using var stage = new Stage();
        var node = Put(new SpriteRenderer { Sprite = Sprites.Get("disc") });
        // Drawn once at its plain size first, so that a raster exists which would look blurred if
        // it were merely stretched eightfold.
        Sees((0, 0, Color.White));
        node.LocalScale = new Vector2(8);

        // The circle's radius is 8 now, and the points lie at about 7.96, 8.03, 7.98 and 8.05 from
        // its centre, two of them on a slant.
        Sees((7.96f, 0.2f, Color.White), (8.03f, 0.2f, Backdrop), (6.91f, 3.99f, Color.White), (6.97f, 4.02f, Backdrop));
    }

    [Fact]
    public void In_a_window_a_small_picture_named_by_the_settings_is_made_ahead_and_a_larger_one_once_something_shows_it()
    {
        using var stage = new Stage(Block("named", 300), Block("icon", 100), Block("shown", 300));
        InWindow(() =>
        {
            // Asked for first, so that it would be made first if it were made ahead at all.
            var named = Sprite.FromText("named").Rasters;
            var icon = Sprite.FromText("icon").Rasters;
            var shown = Sprite.FromText("shown");
            Put(new SpriteRenderer { Sprite = shown });

            Assert.True(IsMadeWithin(icon, TimeSpan.FromSeconds(10)) && IsMadeWithin(shown.Rasters, TimeSpan.FromSeconds(10)));
            // Checked last: the two others have been made by now, so one that was asked for
            // earlier would have had its turn.
            Assert.False(IsMadeWithin(named, TimeSpan.FromMilliseconds(200)));
        });
    }

    [Fact]
    public void Only_a_scale_that_holds_asks_for_a_new_raster()
    {
        using var stage = new Stage();
        var rasters = Sprites.Get("disc").Rasters;

        // The scale changes with every frame from 10 to 39, so none of them asks. Held at 5 from
        // frame 40 on, it asks in exactly one frame, not again in each that follows.
        Assert.DoesNotContain(Enumerable.Range(10, 30), frame => rasters.HasSettled(frame * 0.1f, frame));
        Assert.Single(Enumerable.Range(40, 30), frame => rasters.HasSettled(5, frame));
    }

    [Theory]
    [InlineData("""width="10">""", "content/bad.svg:1: the root needs a viewBox")]
    [InlineData("""viewBox="0 0 10 10" data-slice="4 4 4">""", "content/bad.svg:1: data-slice must be four numbers")]
    [InlineData("\nviewBox=0>", "content/bad.svg:2: ")]
    public void A_broken_header_names_its_file_line_and_cause(string svg, string fault)
    {
        using var stage = new Stage(Drawing("bad", svg));

        // Get itself throws, so the header is read at once. The last case checks just the place,
        // not the wording of the cause.
        Assert.StartsWith(fault, Assert.Throws<ContentException>(() => Sprites.Get("bad")).Message);
    }

    [Fact]
    public void A_broken_drawing_is_logged_once_and_the_rest_is_drawn()
    {
        using var stage = new Stage(Drawing("bad", "viewBox=\"0 0 10 10\">\n<g>\n"));
        // Here the header is sound, so Get succeeds, and the unclosed element comes to light when
        // the picture is needed. Two frames are drawn below, but one error is logged.
        Put(new SpriteRenderer { Sprite = Sprites.Get("bad") });
        Put(Square(Red));

        Sees((0, 0, Red));
        Sees((0, 0, Red));
        Assert.Contains("content/bad.svg:3", Assert.Single(stage.TakeErrors()).Text);
    }

    private static (string, string) Block(string name, int side) =>
        Drawing(name, $"""viewBox="0 0 {side} {side}"><rect width="{side}" height="{side}"/>""");
}
