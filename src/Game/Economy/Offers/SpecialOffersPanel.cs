namespace VelvetChair.Game.Economy;

/// <summary>
/// The left of the main screen: a button for each running timed offer, with its countdown, and the button of the daily
/// videos while one can be watched.
/// </summary>
public sealed class SpecialOffersPanel : Component
{
    public Template<SpecialOfferWidget> widgetPrefab = null!;
    public Node adsWidget = null!;
    public Node wigdetsParent = null!;

    private readonly Dictionary<SpecialOfferConfig, SpecialOfferWidget> _widgets = [];
    private SpecialOffersProvider _specialOffersProvider = null!;
    private DailyRewardedVideosController _dailyRewardedVideosController = null!;

    public void Construct(SpecialOffersProvider specialOffersProvider, DailyRewardedVideosController dailyRewardedVideosController)
    {
        (_specialOffersProvider, _dailyRewardedVideosController) = (specialOffersProvider, dailyRewardedVideosController);
        foreach (var offer in specialOffersProvider.GetActiveOffers())
            AddWidget(offer);
        Broker.Receive<SpecialOfferActivated>().Where(message => message.config.IsTimed).Subscribe(message => AddWidget(message.config)).AddTo(this);
        Broker.Receive<SpecialOfferDeactivated>().Subscribe(message => RemoveWidget(message.config)).AddTo(this);
        Broker.Receive<StorageReplacedMessage>().Subscribe(MatchActiveOffers).AddTo(this);
    }

    /// <summary>One button for the offer, counting down afresh.</summary>
    public void AddWidget(SpecialOfferConfig config)
    {
        if (!_widgets.TryGetValue(config, out var widget))
            _widgets[config] = widget = wigdetsParent.Instantiate(widgetPrefab);
        widget.Initialize(config, _specialOffersProvider);
    }

    public void RemoveWidget(SpecialOfferConfig config)
    {
        if (_widgets.Remove(config, out var widget))
            widget.Node.Destroy();
    }

    /// <summary>Shown while a video of today's series can be watched: the series is open, the machine online, a video ready.</summary>
    public void UpdateAdsWidgetView() => adsWidget.Active = _dailyRewardedVideosController.IsAwaliable();

    // The connection comes and goes without notice, so the video button asks each frame.
    protected override void OnFrame() => UpdateAdsWidgetView();

    // A save from the server ends and begins offers without a word: the buttons follow the offers that now run.
    private void MatchActiveOffers()
    {
        var active = _specialOffersProvider.GetActiveOffers();
        foreach (var offer in _widgets.Keys.Except(active).ToList())
            RemoveWidget(offer);
        foreach (var offer in active)
            AddWidget(offer);
    }
}
