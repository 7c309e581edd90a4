/*
 * Runs tweens on a node in a headless host and checks where it stands and which callbacks came.
 */
namespace VelvetChair.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new(new TemplateCatalog());
    /// <summary>
    /// Initialisers run in the order written, so the host exists before the node joins the active
    /// scene.
    /// </summary>
    private readonly Node _node = Scene.Active.Root.AddChild(new Node());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_one_ended()
    {
        List<float> seen = [];
        Tween.Sequence()
            .Append(_node.MoveLocalXTo(4, 0.3f)).Call(() => seen.Add(_node.LocalPosition.X))
            .Wait(0.2f)
            .Append(_node.MoveLocalXTo(2, 1).Eased(Ease.Linear)).OnComplete(() => seen.Add(_node.LocalPosition.X));

        _host.Run(1);
        // The second move starts at 0.5 seconds and is half done here, between 4 and 2. Had it
        // started from the node's first position, 0, this would be 1.
        Assert.Equal(3, _node.LocalPosition.X, 0.01);
        _host.Run(1);
        Assert.Equal([4, 2], seen);
    }

    [Fact]
    public void A_long_frame_loses_no_loop()
    {
        var calls = 0;
        Tween.Sequence().Wait(0.1f).Call(() => calls++).Loop(5).Unscaled();
        _node.MoveLocalXTo(1, 0.1f).Yoyo(4).Unscaled();

        _host.Step(3);

        // One step covers all five rounds of 0.1 seconds, and four passes there and back end at 0.
        Assert.Equal((5, 0f), (calls, _node.LocalPosition.X));
    }

    [Fact]
    public void Killing_by_target_stops_it_where_it_stands()
    {
        var completed = false;
        _node.MoveAlongBezier(new(0, 4), new(4, 4), new(4, 0), 1).Eased(Ease.Linear).OnComplete(() => completed = true);

        _host.Run(0.5f);
        Tween.Kill(_node);
        _host.Run(1);

        // The middle of the curve from (0, 0): x is (3 * 4 + 4) / 8 = 2, y is (3 * 4 + 3 * 4) / 8
        // = 3.
        Assert.InRange(Vector2.Distance(new(2, 3), _node.Position), 0, 0.01);
        Assert.False(completed);
    }

    [Fact]
    public void No_easing_curve_jumps() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.03)));
}
