namespace VelvetChair.Game.Economy;

/// <summary>
/// The overlay that stands in for a video. Like a real one it covers the game, and takes no part in the screen history.
/// </summary>
public sealed class DemoVideoScreen : BaseScreen
{
    public Button closeButton = null!;
    public Button picture = null!;
    public Image progress = null!;
    public Label secondsText = null!;

    private TimeSpan _left;
    private Countdown _countdown;

    public void Construct(DemoVideoService videos)
    {
        videos.RewardedVideoAdOpenedEvent += Show;
        videos.RewardedVideoAdClosedEvent += Hide;
        closeButton.Clicked.Subscribe(_ => videos.CloseEarly()).AddTo(this);
        picture.Clicked.Subscribe(_ => videos.Click()).AddTo(this);
    }

    protected override void BeforeShow()
    {
        _left = DemoVideoService.Length;
        Redraw();
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;
        _left -= TimeSpan.FromSeconds(Time.UnscaledDelta);
        Redraw();
    }

    private void Redraw()
    {
        progress.Fill = TimeLeft.ShareDone(_left, DemoVideoService.Length);
        if (_countdown.Ticked(_left, out var seconds))
            secondsText.Text = TimeLeft.Short(seconds);
    }
}
