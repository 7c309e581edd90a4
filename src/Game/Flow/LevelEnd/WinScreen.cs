namespace VelvetChair.Game.Flow;

/// <summary>Counts up the gold that the level has earned, and offers to double it for a video.</summary>
public sealed class WinScreen : BaseScreen
{
    private const float CountSeconds = 1;

    public Label cointsText = null!;
    public LocalizedText localizationCaptionText = null!;
    public Button doubleRewardForAdButton = null!;
    public Puppet crown = null!;
    public Puppet back = null!;
    public Puppet coins = null!;
    public Puppet character = null!;

    private AdvController _videos = null!;
    private ResourceDataProvider _wallet = null!;
    private LevelDataProvider _levels = null!;
    private int _coinsProgress;
    private int? _doubling;

    public void Construct(AdvController videos, ResourceDataProvider wallet, LevelDataProvider levels) =>
        (_videos, _wallet, _levels) = (videos, wallet, levels);

    protected override void OnFirstFrame()
    {
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(_ => _coinsProgress = 0).AddTo(this);
        Broker.Receive<ClientPayment>().Where(payment => payment.Type == ResourceType.GoldResource)
            .Subscribe(payment => _coinsProgress += payment.Count).AddTo(this);
        _videos.DoubleWonProvided += OnDoubleWonProvided;
        doubleRewardForAdButton.Clicked.Subscribe(OnDoubleClicked).AddTo(this);
    }

    // The stored level advances only after this screen is shown, so the current level is the one just won.
    protected override void BeforeShow() =>
        doubleRewardForAdButton.Node.Active = _levels.GetCurrentLevelSettings().isDoubleRewardEnabled;

    protected override void Show()
    {
        base.Show();
        back.Replay("show_hide");
        crown.Replay("show");
        coins.Replay("show");
        character.Replay("happy");
        cointsText.Text = "";
        localizationCaptionText.SetParams($"{_levels.LevelId + 1}");
        Count(0, _coinsProgress, Tick).Delayed(0.8f);
    }

    private static string Whole(float number) => Amounts.Of(Math.Round(number, MidpointRounding.AwayFromZero));

    private ValueTween Count(float from, float to, Action<string> show)
    {
        Tween.Kill(this);
        return Tween.To(from, to, CountSeconds, number => show(Whole(number))).BoundTo(this);
    }

    private void Tick(string number)
    {
        if (number == cointsText.Text)
            return;

        Broker.Publish(new WonMoneyAnimationIncrement());
        cointsText.Text = number;
    }

    private void OnDoubleClicked()
    {
        // The video may pay out after another level has begun to count, so the takings on offer are taken now.
        _doubling = _coinsProgress;
        _videos.ShowDoubleWonAd();
    }

    private void OnDoubleWonProvided()
    {
        if (_doubling is not { } coins)
            return;

        _doubling = null;
        Count(coins, 2f * coins, number => cointsText.Text = number);
        _wallet[ResourceType.GoldResource] += coins;
        doubleRewardForAdButton.Node.Active = false;
    }
}
