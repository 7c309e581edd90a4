namespace VelvetChair.Game.Economy;

/// <summary>Explains a booster or pre-booster and offers to use or to buy it. A running level waits meanwhile.</summary>
public sealed class BoosterPopup : BaseScreen
{
    public Button buyBoosterButton = null!;
    public Button useBoosterButton = null!;
    public Image icon = null!;
    public LocalizedText desctription = null!;
    public LocalizedText titleText = null!;
    public Label boosterCount = null!;
    public PriceView costBuyBoostText = null!;

    private ResourceDataProvider _wallet = null!;
    private BuyBoosterSettings _prices = null!;
    private FlowStatusProvider _flow = null!;
    private ResourceType _currentBooster;

    public enum State
    {
        Buy,
        Use,
    }

    private bool IsLevelRunning => _flow.IsLevelRunning.Value;

    private BuyBoosterData Offer => _prices.buyBoosterData.Last(offer => offer.boostType == _currentBooster);

    public void Construct(ResourceDataProvider wallet, BuyBoosterSettings prices, FlowStatusProvider flow)
    {
        (_wallet, _prices, _flow) = (wallet, prices, flow);
        Broker.Receive<BoosterWindowRequest>().Subscribe(OnRequest).AddTo(this);
        buyBoosterButton.Clicked.Subscribe(BuyPreBooster).AddTo(this);
        useBoosterButton.Clicked.Subscribe(OnUseBoost).AddTo(this);
    }

    /// <summary>Closes the popup, going back to the goals screen unless a level is running.</summary>
    public void OnPopupClosed()
    {
        // The goals screen first: a hide that left nothing on view would bring the main screen back.
        if (!IsLevelRunning)
            Broker.Publish(new ShowScreenMessage(ScreenId.LevelGoals));
        Broker.Publish(new ShowScreenMessage(ScreenId.BoosterPopup, active: false));
    }

    public override void Hide()
    {
        var wasShown = IsActive;
        base.Hide();
        if (wasShown && IsLevelRunning)
            Broker.Publish(FlowEvent.Unpause);
    }

    protected override void Show()
    {
        base.Show();
        if (IsLevelRunning)
            Broker.Publish(FlowEvent.Pause);
    }

    private void OnRequest(BoosterWindowRequest request)
    {
        Broker.Publish(new ShowScreenMessage(ScreenId.BoosterPopup));
        _currentBooster = request.boosterKey;
        icon.Sprite = request.icon;
        desctription.LocalizationKey = $"BoosterScreen.{_currentBooster}.Caption";
        titleText.LocalizationKey = $"BoosterScreen.{_currentBooster}.Name.Caption";

        var buying = request.state == State.Buy;
        (buyBoosterButton.Node.Active, useBoosterButton.Node.Active) = (buying, !buying);
        boosterCount.Text = buying ? $"x{Amounts.Of(Offer.count)}" : $"x{BoosterButton.CountText(_wallet, _currentBooster)}";
        if (buying)
            costBuyBoostText.Show(Offer.costData);
    }

    private void BuyPreBooster()
    {
        var offer = Offer;
        _wallet.DrawResourceAndDo(offer.costData, () => OnBuyBoost(offer));
    }

    private void OnBuyBoost(BuyBoosterData offer)
    {
        _wallet[offer.boostType] += offer.count;
        OnPopupClosed();
        Broker.Publish(new BoosterBoughtMessage(offer.boostType, offer.count, offer.costData));
    }

    private void OnUseBoost()
    {
        // An endless period can end while the popup is open, and then there is nothing left to use.
        if (_wallet[_currentBooster] < 1)
        {
            OnRequest(new BoosterWindowRequest(icon.Sprite, _currentBooster, State.Buy));
            return;
        }

        Broker.Publish(new ApplyBooster(_currentBooster));
        Broker.Publish(new ShowScreenMessage(ScreenId.BoosterPopup, active: false));
    }
}
