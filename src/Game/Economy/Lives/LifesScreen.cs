/*
 * Shows one of four states of the player's lives, which StateOfLifes derives from
 * LifesDataProvider and UpdateView turns into visible nodes. UpdateView runs before the screen
 * shows, on each LifesCountChangedMessage, and from OnFrame when the state has changed without
 * one. A purchase goes through the wallet, which gets OnLifeBought and OnLifeRefused as callbacks.
 * The added life then comes back as a count message that redraws the screen.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The lives that are left, the wait for the next one, and one more for diamonds or a video.</summary>
public sealed class LifesScreen : BaseScreen
{
    // A double click must buy one life, not two.
    private const float PurchaseGapSeconds = 0.5f;

    public Node noLifesParent = null!;
    public Node someLifesParent = null!;
    public Node fullLifesParent = null!;
    public Node infiniteParent = null!;
    public Node infiniteText = null!;
    public Node defaultParent = null!;
    public Node timerCaption = null!;
    public Node offersParent = null!;
    public Node okButton = null!;
    public Node glow = null!;
    public OpacityGroup heart = null!;
    public float emptyHeartOpacity;
    public RectNode body = null!;
    public Vector2 noLifesSize;
    public Vector2 usualSize;
    public Label timerText = null!;
    public Label infiniteTimer = null!;
    public Label lifesText = null!;
    public PriceView lifesGemsCostText = null!;
    public Button advButton = null!;

    private LifesDataProvider _lifes = null!;
    private ResourceDataProvider _wallet = null!;
    private AdvController _videos = null!;
    private ResourceData[] _price = [];
    private Countdown _countdown;
    /// <summary>
    /// Starts at the full gap so that the very first click counts.
    /// </summary>
    private float _sincePurchase = PurchaseGapSeconds;

    public enum State
    {
        /// <summary>
        /// The value before the first UpdateView; StateOfLifes never returns it.
        /// </summary>
        None,
        NoLifes,
        SomeLifes,
        FullLifes,
        InfiniteLifes,
    }

    public State currentState { get; private set; }

    public void Construct(LifesDataProvider lifes, GameSettings gameSettings, ResourceDataProvider wallet, AdvController videos)
    {
        (_lifes, _wallet, _videos) = (lifes, wallet, videos);
        // The same array is shown as the price and handed to the wallet as the cost, so the two
        // cannot differ.
        _price = [new(ResourceType.DiamondResource, gameSettings.lifesSettings.resurrectionGemsCost)];
        Broker.Receive<LifesCountChangedMessage>().Subscribe(UpdateView).AddTo(this);
        Broker.Receive<LifesScreenRequest>().Subscribe(_ => Broker.Publish(new ShowScreenMessage(ScreenId.Lifes))).AddTo(this);
        advButton.Clicked.Subscribe(OnLifeForAdButtonClicked).AddTo(this);
    }

    public void OnLifeForGemsButtonClicked()
    {
        // Fullness is also passed on as a function, which reads the count when it is called and
        // not at the click, since time may restore a life in between.
        if (!_lifes.IsFull && _sincePurchase >= PurchaseGapSeconds)
            _wallet.DrawResourceAndDo(_price, OnLifeBought, OnLifeRefused, () => !_lifes.IsFull);
    }

    public void OnLifeForAdButtonClicked() => _videos.ShowLivesAd();

    public void OnCloseButtonClicked()
    {
        Broker.Publish(new LifeScreenClosedMessage());
        Broker.Publish(new ShowScreenMessage(ScreenId.Lifes, active: false));
    }

    protected override void BeforeShow()
    {
        // Read only here, so a video that becomes available while the screen is open brings the
        // button at the next opening.
        advButton.Node.Active = _videos.IsAvailable;
        lifesGemsCostText.Show(_price);
        UpdateView();
    }

    protected override void OnFrame()
    {
        // Counted before the check for an active screen, so the gap also runs out while the screen
        // is hidden.
        _sincePurchase += Time.UnscaledDelta;
        if (!IsActive)
            return;
        // Endless lives can run out without a count message, so the state is compared on each
        // frame.
        if (StateOfLifes() != currentState)
            UpdateView();

        // With full lives this is zero, as TimeLeftToResurrection has nothing to wait for.
        var left = _lifes.IsInifinite ? _lifes.GetInifiniteTimeLeft() : _lifes.TimeLeftToResurrection;
        if (_countdown.Ticked(left, out var seconds))
            timerText.Text = infiniteTimer.Text = TimeLeft.Short(seconds);
    }

    /// <summary>
    /// The order of the cases matters. Endless lives come first because the count beneath them can
    /// be anything, and full comes before some because 5 of 5 lives would match both.
    /// </summary>
    private State StateOfLifes() => _lifes switch
    {
        { IsInifinite: true } => State.InfiniteLifes,
        { IsFull: true } => State.FullLifes,
        { IsLifeAwaliable: true } => State.SomeLifes,
        _ => State.NoLifes,
    };

    private void UpdateView()
    {
        var state = currentState = StateOfLifes();
        noLifesParent.Active = state == State.NoLifes;
        someLifesParent.Active = state == State.SomeLifes;
        fullLifesParent.Active = state == State.FullLifes;
        infiniteParent.Active = infiniteText.Active = state == State.InfiniteLifes;
        defaultParent.Active = state != State.InfiniteLifes;
        // The offers and the caption appear only while a life can be added; otherwise the OK
        // button takes the place of the offers.
        timerCaption.Active = offersParent.Active = state is State.NoLifes or State.SomeLifes;
        okButton.Active = !offersParent.Active;
        glow.Active = state is State.SomeLifes or State.FullLifes;
        heart.Opacity = state == State.NoLifes ? emptyHeartOpacity : 1;
        body.Size = state == State.NoLifes ? noLifesSize : usualSize;
        lifesText.Text = $"{_lifes.LifesCount}";
    }

    private static void OnLifeRefused() => Broker.Publish(new FailedToPurchaceResourceMessage(ResourceType.Lives));

    private void OnLifeBought()
    {
        // The gap starts at a completed purchase, so a refused one can be tried again at once.
        _sincePurchase = 0;
        // The setter behind this call clamps the count, so the new life cannot take it past the
        // maximum.
        _lifes.ForceAddLifes(1);
        Broker.Publish(new LifePurchacedMessage(1));
    }
}
