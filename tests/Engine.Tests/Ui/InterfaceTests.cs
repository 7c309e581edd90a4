/*
 * Checks layout, pointer input and drawing of the interface through a headless stage. The canvas
 * has its origin in the middle and 100 pixels to a world unit, so tests give sizes in pixels but
 * click and look in world units. Layouts settle when the stage steps a frame, so a test steps
 * before it relies on positions they set. Clicks and drags go through the stage, and drawn results
 * are read from a screenshot.
 */
namespace VelvetChair.Engine.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly RectNode _canvas = Scene.Active.Root.AddChild(Canvas.Create(sortingOrder: 0));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Anchored_children_follow_their_parents_size_in_whatever_order_they_were_built()
    {
        // Built from the inside out, so neither node knows its parent's size when it is anchored.
        var corner = new RectNode().Sized(20, 20).Docked(Anchor.TopRight, -10, -10);
        var inner = new RectNode().Containing(corner).Stretched(new Margins(100, 0, 0, 0));
        var panel = _canvas.AddChild(new RectNode().Containing(inner).Sized(400, 200));

        panel.Sized(600, 400);

        Assert.Equal(new Vector2(500, 400), inner.Size);
        // The inner node spans -200 to 300 across and -200 to 200 upwards. The corner's edges lie
        // 10 inside its top right and its centre another 10, at 280 and 180.
        Assert.True(Vector2.Distance(new Vector2(2.8f, 1.8f), corner.WorldCenter) < 0.001f);
    }

    [Fact]
    public void Nested_layouts_fit_their_texts_within_one_frame_and_skip_what_is_hidden()
    {
        var label = new RectNode().Sized(0, 40).Add(new Label { Text = "Short", Fit = Fit.Width });
        var icon = new RectNode().Sized(50, 60);
        var row = new RectNode().With(new RowLayout { Gap = 10 })
            .Containing(label.Node, new RectNode().Sized(999, 999).Hidden(), icon);
        var column = _canvas.AddChild(new RectNode().With(new ColumnLayout { Gap = 4, Padding = 8 })
            .Containing(new RectNode().Stretched(), row, new RectNode().Sized(10, 20)));
        _stage.Step();

        label.Text = "A good deal longer";
        _stage.Step();

        // The width is label, gap, icon and a padding of 8 on both sides. The hidden node adds
        // neither its 999 nor a second gap, and the stretched child of the column is not counted.
        Assert.Equal(label.Block.Size.X + 10 + 50 + 16, column.Size.X, 0.01f);
        Assert.Equal(60 + 4 + 20 + 16, column.Size.Y);
        Assert.Equal((column.Size.X / 2 - 8 - 25) / 100, icon.WorldCenter.X, 0.001f);
        // The column is 100 high, so its top is at 50. Less 8 of padding and half the row's 60,
        // the icon's centre is at 12 pixels.
        Assert.Equal(0.12f, icon.WorldCenter.Y, 0.001f);
    }

    [Fact]
    public void A_popup_that_answers_nothing_or_a_dead_button_keeps_clicks_from_what_lies_under_it()
    {
        var clicks = 0;
        _canvas.AddChild(new RectNode().Sized(200, 200)).Add(new Button()).Clicked.Subscribe(_ => clicks++);
        var dead = _canvas.AddChild(new RectNode().Sized(50, 50).With(new Button { Interactable = false }));
        var popup = Scene.Active.Root.AddChild(Canvas.Create(sortingOrder: 1).With(new ColorFill { BlocksPointer = true }));

        // This point is 80 pixels off the middle both ways, over the large button but outside the
        // dead one, which reaches to 25.
        _stage.Click(new Vector2(0.8f));
        popup.Require<Canvas>().Answers = false;
        _stage.Click(new Vector2(0.8f));
        // From here on the popup lets clicks through, so the dead button alone must stop the next
        // one.
        popup.Require<Canvas>().ReceivesInput = false;
        _stage.Click(dead.WorldCenter);
        Assert.Equal(0, clicks);

        _stage.Click(new Vector2(0.8f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Points_asked_many_at_a_time_reach_what_each_reaches_alone()
    {
        var back = _canvas.AddChild(new RectNode().Sized(600, 400).With(new Button()));
        var row = new RectNode().Sized(400, 100).With(new Button());
        // The row is 400 wide but its parent clips it to 200, so points beyond one unit sideways
        // must reach the button behind.
        _canvas.AddChild(new RectNode().Sized(200, 200).With(new Clip()).Containing(row));
        // Its group does not block the pointer, so this button must never be a target though it
        // lies in front.
        _canvas.AddChild(new RectNode().Sized(100, 100).At(200, 0).With(new OpacityGroup { BlocksPointer = false }, new Button()));
        _stage.Step();

        // A grid in steps of a tenth that reaches past the large button on all sides, so some
        // points hit nothing.
        Vector2[] points = [.. from y in Enumerable.Range(-25, 51) from x in Enumerable.Range(-35, 71) select new Vector2(x, y) / 10];
        var targets = new Node?[points.Length];
        Pointer.PressTargetsAt(points, targets);

        Assert.Equal(points.Select(Pointer.PressTargetAt), targets);
        // The three are the row, the large button and null.
        Assert.Equal(3, targets.Distinct().Count());
        Assert.Contains(row, targets);
        Assert.Contains(back, targets);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_request_and_its_hidden_rows_cannot_be_clicked()
    {
        List<int> clicked = [];
        var content = new RectNode().With(new ColumnLayout());
        foreach (var index in Enumerable.Range(0, 10))
            content.AddChild(new RectNode().Sized(300, 100)).Add(new Button()).Clicked.Subscribe(_ => clicked.Add(index));
        var view = _canvas.AddChild(new RectNode().Sized(300, 300).With(new Clip()).Containing(content));
        var list = view.Add(new ScrollView { Content = content });
        _stage.Step();

        // The view ends 150 pixels below the middle. Row 3 would lie at this point, 200 below, if
        // it were not clipped.
        _stage.Click(new Vector2(0, -2));
        _stage.Drag(new Vector2(0, -1), new Vector2(0, 1));
        var released = list.Position;
        _stage.Run(2);
        Assert.Empty(clicked);
        // The list glides on after the release, by at least a tenth of its range, and stays within
        // its end.
        Assert.InRange(list.Position, released + 0.1f, 1);

        // Turns the list back to its start, where row 1 lies in the middle.
        Pointer.Wheel(Vector2.Zero, 20);
        _stage.Run(1);
        _stage.Click(Vector2.Zero);
        // Row 7 ends 800 pixels down the content, so the view scrolls by 500 and shows it as the
        // lowest of three, centred 100 below the middle.
        list.Reveal((RectNode)content.Children[7]);
        _stage.Step();
        _stage.Click(new Vector2(0, -1));
        Assert.Equal([1, 7], clicked);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_bounds_unless_it_only_shows_a_value()
    {
        var track = _canvas.AddChild(new RectNode().Sized(400, 40));
        var slider = track.Add(new Slider { MinValue = 10, MaxValue = 20, Interactable = true, Handle = track.AddChild(new RectNode()) });

        _stage.Click(new Vector2(-1, 0));
        // The track runs from -200 to 200, so -100 is a quarter of the way from 10 to 20.
        Assert.Equal(12.5f, slider.Value, 0.01f);

        // Ends beyond the right end and above the track. The value must stop at 20, and the later
        // click in the middle would make it 15 if the slider still listened.
        _stage.Drag(Vector2.Zero, new Vector2(5, 2));
        slider.Interactable = false;
        _stage.Click(Vector2.Zero);
        Assert.Equal(20, slider.Value);
        Assert.Equal(2, slider.Handle!.Position.X, 0.01f);
    }

    [Fact]
    public void Fills_clips_and_opacity_are_drawn()
    {
        Image Square(Color color, FillMethod method) =>
            new() { Sprite = Sprites.Get("square"), Color = color, Fill = 0.25f, FillMethod = method };
        _canvas.Containing(
            new RectNode().Sized(400, 100).At(0, 300).With(Square(Stage.Red, FillMethod.Bar)),
            new RectNode().Sized(200, 200).With(Square(Stage.Green, FillMethod.Clockwise)),
            new RectNode().Sized(100, 100).At(500, 0).With(new Clip(), new OpacityGroup { Opacity = 0.5f })
                .Containing(new RectNode().Sized(400, 400).With(new ColorFill { Color = Stage.Blue })));

        // A quarter of the bar covers -200 to -100, and a quarter turn clockwise from the top
        // covers the upper right. The blue child reaches to 700 but is clipped at 550, so it shows
        // at 5 and not at 6.
        Stage.Sees(
            (-1.5f, 3, Stage.Red), (-0.5f, 3, Stage.Backdrop),
            (0.5f, 0.5f, Stage.Green), (-0.5f, 0.5f, Stage.Backdrop),
            (5, 0, Color.Lerp(Stage.Backdrop, Stage.Blue, 0.5f)), (6, 0, Stage.Backdrop));
    }
}
