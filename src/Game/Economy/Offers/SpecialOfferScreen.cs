namespace VelvetChair.Game.Economy;

/// <summary>
/// One special offer at a time: its picture, discount, reward lines and store price, and for a timed offer its countdown.
/// Closing a timed offer only hides it, and it waits on the main screen; closing one without a time limit asks first,
/// and ends it. A purchase of a special offer is announced whether or not this screen is on view, so that it is marked
/// bought however it came about.
/// </summary>
public sealed class SpecialOfferScreen : BaseScreen
{
    public const string DiscountKey = "Offer.Discount";

    public Node areYouSureContainer = null!;
    public Node timerContainer = null!;
    public TimerText timerText = null!;
    public BigShopCard singleCard = null!;
    public Image backgroundImage = null!;
    public LocalizedText discountText = null!;
    public LocalizedText captionText = null!;
    public BankServiceWindow bankServiceWindow = null!;
    public Button closeButton = null!;
    public Button leaveButton = null!;
    public Button stayButton = null!;

    // The screen opens by itself, also over a pointer on its way to the room.
    private readonly ClickSettling _settling = new();
    private SpecialOffersProvider _specialOffersProvider = null!;
    private InAppPurchaser _inAppPurchaser = null!;
    private SpecialOfferConfig? _config;

    // An offer without a time limit ends with the first hide of its screen, however many follow.
    private SpecialOfferConfig? _endsOnHide;

    public void Construct(SpecialOffersProvider specialOffersProvider, InAppPurchaser inAppPurchaser)
    {
        (_specialOffersProvider, _inAppPurchaser) = (specialOffersProvider, inAppPurchaser);
        Broker.Receive<SpecialOfferActivated>().Subscribe(message => ShowOffer(message.config)).AddTo(this);
        Broker.Receive<SpecialOfferShowRequest>().Subscribe(message => ShowOffer(message.config)).AddTo(this);
        Broker.Receive<SpecialOfferDeactivated>().Where(message => message.config == _config).Subscribe(OnDeactivated).AddTo(this);
        Broker.Receive<ShowScreenMessage>()
            .Where(message => message.screenId == ScreenId.SpecialOffer && !message.active)
            .Subscribe(EndUntimedOffer).AddTo(this);
        inAppPurchaser.onBuySuccess.Subscribe(OnBuySuccess).AddTo(this);
        inAppPurchaser.onBuyFail.Subscribe(OnBuyFail).AddTo(this);
        _settling.Of(singleCard.purchaceButton).Subscribe(_ =>
        {
            bankServiceWindow.ShowLoading();
            _inAppPurchaser.Buy(singleCard.currentOffer);
        }).AddTo(this);
        closeButton.Clicked.Subscribe(OnCloseClick).AddTo(this);
        stayButton.Clicked.Subscribe(HideAreYouSureContainer).AddTo(this);
        leaveButton.Clicked.Subscribe(_ => Broker.Publish(new ShowScreenMessage(ScreenId.SpecialOffer, active: false))).AddTo(this);
    }

    public void ShowOffer(SpecialOfferConfig config)
    {
        _config = config;
        _endsOnHide = config.IsTimed ? null : config;
        backgroundImage.Sprite = config.backgroundSprite;
        discountText.SetParams($"{config.discountAverage}");
        captionText.LocalizationKey = config.nameKey;
        singleCard.Initialize(config, _inAppPurchaser);
        timerContainer.Active = config.IsTimed;
        if (config.IsTimed)
            timerText.RunTimer(_specialOffersProvider.GetOfferLifeTimeLeft(config));
        _settling.Restart();
        Broker.Publish(new ShowScreenMessage(ScreenId.SpecialOffer));
    }

    public void HideAreYouSureContainer() => areYouSureContainer.Active = false;

    protected override void BeforeShow()
    {
        base.BeforeShow();
        bankServiceWindow.Hide();
        HideAreYouSureContainer();
    }

    private void OnCloseClick()
    {
        // A second click on the way out closes nothing more.
        if (_config is not { } config || !IsActive)
            return;

        if (!config.IsTimed)
        {
            areYouSureContainer.Active = true;
            return;
        }

        Broker.Publish(new ShowScreenMessage(ScreenId.SpecialOffer, active: false));
        Broker.Publish(new SpecialOfferScreenClosed(config));
    }

    // The offer has ended already, so hiding its screen ends nothing more.
    private void OnDeactivated()
    {
        _endsOnHide = null;
        if (IsActive)
            Broker.Publish(new ShowScreenMessage(ScreenId.SpecialOffer, active: false));
    }

    private void EndUntimedOffer()
    {
        if (_endsOnHide is not { } config)
            return;
        _endsOnHide = null;
        _specialOffersProvider.DeactivateOffer(config);
    }

    private void OnBuySuccess(PurchaseInfo info)
    {
        if (IsActive && _config is not null)
            bankServiceWindow.ShowSuccess(info.OfferConfig);
        if (info.OfferConfig is SpecialOfferConfig bought)
            Broker.Publish(new SpecialOfferPurchaced(bought, Math.Max(0, _specialOffersProvider.GetOfferLifeTimeLeft(bought))));
    }

    private void OnBuyFail(PurchaseInfo info) => bankServiceWindow.ShowFail();
}
