/*
 * Tests single widgets inside a running game: pager, button, reward, timer, ring and badge. xUnit
 * creates the class anew for each test, so each gets its own game, which Dispose ends. Most tests
 * build a widget with the Kit helpers, put it on a canvas with Show, and let frames pass before
 * they look at it.
 */
using VelvetChair.Templates;
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMain();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_flick_turns_one_page_and_a_slow_drag_none()
    {
        var pager = Pager(600, 400, Row(gap: 0, Box(600, 400), Box(600, 400), Box(600, 400)));
        var dots = PageDots(pager);
        Show(pager, dots);
        pager.SetPagesCount(3);

        // The slow drag covers one unit in 20 frames, 0.05 a frame; the flick below covers two in
        // 5, 0.4 a frame.
        _game.Drag(new Vector2(1, 0), new Vector2(0, 0), frames: 20);
        _game.Run(2);
        Assert.Equal(0, pager.CurrentPage);

        _game.Drag(new Vector2(1, 0), new Vector2(-1, 0), frames: 5);
        _game.Run(2);
        // Position runs from 0 to 1 over the three pages, so the middle page is at 0.5.
        Assert.Equal(0.5f, pager.Position, 0.01f);
        Assert.Equal([false, true, false], dots.Node.GetAllInChildren<PagePoint>().Select(dot => dot.enabledImage.Node.Active));
    }

    [Fact]
    public void A_button_hidden_under_a_press_comes_back_at_its_full_size()
    {
        var button = Box(200, 100).Add(new ButtonScalable());
        Show(button);
        Pointer.Press(button.RectNode.WorldCenter);
        _game.Run(0.5f);
        Assert.Equal(0.8f, button.Face.LocalScale.X);

        // The button is hidden while held and the pointer is released in the meantime, so it must
        // recover its size without having been active for the release.
        button.Node.Active = false;
        Pointer.Release(Vector2.Zero);
        _game.Run(0.5f);
        button.Node.Active = true;

        Assert.Equal(Vector2.One, button.Face.LocalScale);
    }

    [Fact]
    public void A_reward_flies_to_the_panel_and_counts_up_from_the_wallet_to_the_exact_sum()
    {
        var panel = Row(gap: 0).At(600, 0).Add(new RewardsReceiveWidget { rewardWidgetTemplate = Reward });
        var stage = Show(panel);
        var part = new PurchasePart { item = new PurchaseItem { type = ResourceType.GoldResource }, Count = 777 };
        _game.Wallet[ResourceType.GoldResource] = 100;
        // The origin is the reward on the stage and the clone its place in the panel; the step
        // after this lets both settle before the flight.
        var (origin, clone) = (RewardWidget.Instantiate(Reward, stage, part), panel.SetWidget(part));
        _game.Step();

        panel.AnimateRewardFly(origin, clone);
        Assert.Equal(100, clone.Count);
        _game.Run(2);

        // The count starts from the wallet's 100 and adds the reward's 777, which gives 877.
        Assert.Equal((877, false), (clone.Count, origin.Node.Active));
        Assert.Equal(0, Vector2.Distance(clone.Node.Position, origin.content.Position), 0.01f);
    }

    /// <summary>
    /// 3725.9 is 3600 + 120 + 5.9, and the fraction is dropped. The fractions also absorb the one
    /// step that passes before the check: a whole 59 would already read 58.
    /// </summary>
    [Theory]
    [InlineData(3725.9, "1h 2m 5s")]
    [InlineData(59.5, "0m 59s")]
    [InlineData(86400.5, "24h 0m 0s")]
    public void A_countdown_shows_hours_only_when_there_are_some(double seconds, string text)
    {
        var timer = Text("").Node.Add(new TimerText());
        Show(timer);

        timer.RunTimer(seconds);
        _game.Step();

        Assert.Contains(text, _game.Texts);
    }

    /// <summary>
    /// A unit gives way to the next only above its boundary: 3600 still reads 60m, while 5400 /
    /// 3600 gives 1.5h.
    /// </summary>
    [Theory]
    [InlineData(60, "60s")]
    [InlineData(3600, "60m")]
    [InlineData(5400, "1.5h")]
    public void An_endless_period_among_the_rewards_reads_in_its_largest_unit(int seconds, string text)
    {
        var item = new PurchaseItem { type = ResourceType.Lives, additionType = PurchaseItem.Type.InfiniteTime };

        RewardWidget.Instantiate(Reward, Show(), new PurchasePart { item = item, Count = seconds });

        Assert.Contains(text, _game.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ring_announces_each_fall_into_its_red_zone_once(bool reverse)
    {
        var ring = new GradientRadialProgressBar
        {
            timer = new Image(),
            gradient = _ => Color.White,
            redZoneValue = 0.3f,
            reverse = reverse,
        };
        List<float> announcedAt = [];
        var left = 0f;
        using var listening = Broker.Receive<ProgressBarRedZoneEntered>().Subscribe(() => announcedAt.Add(left));

        // The assignment happens before the call, so the handler sees the value being set. 0.29
        // enters the zone, 0.2 stays inside it, 1 leaves it, and 0.1 enters again, which makes two
        // announcements.
        foreach (var value in new[] { 1, 0.31f, 0.29f, 0.2f, 1, 0.1f })
            ring.SetFillBar(left = value);

        Assert.Equal([0.29f, 0.1f], announcedAt);
    }

    [Fact]
    public void A_badge_pops_in_and_beats_through_a_pause_until_its_reason_is_gone()
    {
        var dot = Box(40, 40);
        var badge = Box(100, 100, dot).Add(new Badge { indicator = dot });
        // Time stops before the badge is shown, so both the entrance and the beat have to run on
        // unscaled time.
        Time.Scale = 0;
        Show(badge);

        _game.Run(2);
        Assert.Equal(1, dot.LocalScale.X, 0.001f);
        _game.RunUntil(() => dot.LocalScale.X > 1.1f, timeoutSeconds: 0.5f);
        _game.Run(2);
        // A second beat after a pause shows that the beating repeats and is not the tail of the
        // entrance.
        _game.RunUntil(() => dot.LocalScale.X > 1.1f, timeoutSeconds: 1);

        badge.HasNews = false;
        // Changing the condition does nothing by itself here; UpdateView asks for it again and
        // hides the dot.
        badge.UpdateView();
        Assert.False(dot.Active);
    }

    /// <summary>
    /// The step after adding the canvas gives the widgets a frame before the test uses them. Called
    /// without pieces, it returns an empty canvas to serve as a parent.
    /// </summary>
    private RectNode Show(params Element[] pieces)
    {
        var canvas = Scene.Active.Root.AddChild(Canvas.Create(sortingOrder: 4000).Holding(pieces));
        _game.Step();
        return canvas;
    }

    /// <summary>
    /// Makes the indicator's condition a plain property, true from the start, so a test can switch
    /// it.
    /// </summary>
    private sealed class Badge : BaseIndicator
    {
        public bool HasNews { get; set; } = true;

        protected override bool IsConditionActive() => HasNews;
    }
}
