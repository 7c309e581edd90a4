/*
 * Builds a card for each bank offer and passes purchases to InAppPurchaser, whose results appear
 * in the service window. A refused payment arrives as ResourceDrawDenyMessage, which opens the
 * bank and, if only coins are short and diamonds can cover them, turns it to the exchange page
 * with the payment held in _exchange. Clicking the exchange button checks the wallet again,
 * converts the diamonds, completes the payment and closes the bank. Apart from this, the reason
 * for opening is gathered from messages and published one frame after Show.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Economy;

/// <summary>
/// The store's bank offers on two pages, and the answer to every refused payment: when diamonds can cover the missing
/// coins it offers to exchange them and completes the payment that was refused. It opens where the refused button was, so
/// for a moment it sells nothing.
/// </summary>
public sealed class BankScreen : BaseScreen
{
    public Node mainPage = null!;
    public Node allPage = null!;
    public Node exchange = null!;
    public Node mainBigOffersParent = null!;
    public Node mainSmallOffersParent = null!;
    public Node allSmallOffersParent = null!;
    public Node allBigOffersParent = null!;
    public Button moreOffersButton = null!;
    public Template<ShopCard> bigCardPrefab = null!;
    public Template<ShopCard> smallCardPrefab = null!;
    public BankServiceWindow bankServiceWindow = null!;
    public Label lackCoinsCount = null!;
    public Label currentCoinsCount = null!;
    public Label drawDiamondsCount = null!;
    public Button exchangeButton = null!;

    /// <summary>
    /// A click is the default reason: a refusal message overwrites it, and ReportOpening puts it
    /// back for the next opening. None means that there is nothing to report.
    /// </summary>
    private BankOpenReason _openReason = BankOpenReason.UIClick;
    private ResourceType _openResource;
    private InAppPurchaser _inAppPurchaser = null!;
    private ResourceDataProvider _resourceDataProvider = null!;

    /// <summary>
    /// The buy buttons and the exchange button take their clicks through this. It restarts whenever
    /// the bank or the exchange page appears, so a tap meant for the button underneath does not pay
    /// for something.
    /// </summary>
    private readonly ClickSettling _settling = new();

    // One exchange at a time: a later refusal replaces it, and making it clears it.
    private Action? _exchange;

    public void Construct(InAppPurchaser inAppPurchaser, ResourceDataProvider resourceDataProvider)
    {
        (_inAppPurchaser, _resourceDataProvider) = (inAppPurchaser, resourceDataProvider);
        foreach (var offer in inAppPurchaser.bankOffers)
        {
            // A main-page offer gets two cards, one on each page; any other offer gets a card on
            // the full page only.
            if (offer.IsOnMainPage)
                CreateCard(offer, offer.IsForBigCard ? mainBigOffersParent : mainSmallOffersParent);
            CreateCard(offer, offer.IsForBigCard ? allBigOffersParent : allSmallOffersParent);
        }

        moreOffersButton.Node.Active = inAppPurchaser.bankOffers.Any(offer => !offer.IsOnMainPage);
        // Moved after the cards are created, so that cards under the same parent come before it.
        moreOffersButton.Node.SiblingIndex = moreOffersButton.Node.Parent!.Children.Count - 1;
        moreOffersButton.Clicked.Subscribe(OnMoreButtonClicked).AddTo(this);
        _settling.Of(exchangeButton).Subscribe(_ => OnExchangeClicked()).AddTo(this);
        inAppPurchaser.onBuySuccess.Subscribe(info => bankServiceWindow.ShowSuccess(info.OfferConfig)).AddTo(this);
        inAppPurchaser.onBuyFail.Subscribe(_ => bankServiceWindow.ShowFail()).AddTo(this);
        SubcribeBankOpenedReasons();
    }

    public void ShowMain() => (allPage.Active, mainPage.Active, exchange.Active) = (false, true, false);

    public void OnMoreButtonClicked()
    {
        (mainPage.Active, allPage.Active) = (false, true);
        Broker.Publish(new BankMoreButtonClickedMessage());
    }

    protected override void Show()
    {
        base.Show();
        _settling.Restart();
        // Waits a frame because the reason may be set, or the exchange page shown, after Show has
        // run.
        if (_openReason != BankOpenReason.None)
            Frames.Next.Subscribe(_ => ReportOpening()).AddTo(this);
        bankServiceWindow.Hide();
        _exchange = null;
        ShowMain();
    }

    private void CreateCard(OfferConfig offer, Node container)
    {
        var card = container.Instantiate(offer.IsForBigCard ? bigCardPrefab : smallCardPrefab);
        card.Initialize(offer, _inAppPurchaser);
        _settling.Of(card.purchaceButton).Subscribe(_ =>
        {
            Broker.Publish(new BankItemBuyButtonClicked(offer));
            // Covers the bank before Buy, so that a result raised within the call replaces the
            // loading view instead of being hidden by it.
            bankServiceWindow.ShowLoading();
            _inAppPurchaser.Buy(offer);
        }).AddTo(card);
    }

    private void ReportOpening()
    {
        // The page is checked as well as the reason: a refusal message that arrives after the
        // exchange was offered sets a reason again, but the main page is not showing then.
        if (mainPage.Active && _openReason != BankOpenReason.None)
            Broker.Publish(new BankOpenedWithReason(_openReason, _openResource));
        _openReason = BankOpenReason.UIClick;
    }

    private void SubcribeBankOpenedReasons()
    {
        Broker.Receive<ResourceDrawDenyMessage>().Subscribe(OnResourceDrawDenyMessage).AddTo(this);
        Broker.Receive<FailedToPurchaceResourceMessage>().Subscribe(message =>
            (_openReason, _openResource) =
            (BankOpenReason.NotEnoughCurrencyForResource, message.type)).AddTo(this);
        OpenedFor<FailedToPurchaceRestoreGoalsMessage>(BankOpenReason.NotEnoughCurrencyForRestoreGoal);
        OpenedFor<FailedToPurchaceExtraClientsMessage>(BankOpenReason.NotEnoughCurrencyForExtraClients);
        OpenedFor<FailedToPurchaceUpgradeSpeedUpMessage>(BankOpenReason.NotEnoughCurrencyForUpgradeSpeedUp);
        OpenedFor<FailedToPurchaceUpgradeMessage>(BankOpenReason.NotEnoughCurrencyForUpgrade);
    }

    private void OpenedFor<T>(BankOpenReason reason) =>
        Broker.Receive<T>().Subscribe(_ => _openReason = reason).AddTo(this);

    private void OnResourceDrawDenyMessage(ResourceDrawDenyMessage refusal)
    {
        // Grouped first because the lookups below read just the first line of a type. A type
        // missing from the price counts as 0.
        var price = refusal.resources.Group();
        var gold = _resourceDataProvider[GoldResource];
        var goldPrice = price.FirstOrDefault(line => line.Type == GoldResource)?.Count ?? 0;
        var diamondsPrice = price.FirstOrDefault(line => line.Type == DiamondResource)?.Count ?? 0;
        // Asked to open before the exchange is prepared, since Show clears _exchange and returns
        // to the main page.
        Broker.Publish(new ShowScreenMessage(ScreenId.Bank));
        // Coins are not what was lacking, so the bank stays on its offers.
        if (gold >= goldPrice)
            return;

        var missing = goldPrice - gold;
        var requiredDiamonds = _resourceDataProvider.GetDiamondsPerCoins(missing);
        // The diamonds must cover the exchange and the price's own diamonds together. If 30 coins
        // are missing at a cost of 3 diamonds and the price includes 5 diamonds, the player needs
        // 8.
        if (_resourceDataProvider[DiamondResource] < requiredDiamonds + diamondsPrice)
            return;

        (lackCoinsCount.Text, currentCoinsCount.Text, drawDiamondsCount.Text) = (Amounts.Of(missing), Amounts.Of(gold), Amounts.Of(requiredDiamonds));
        ShowExchange();
        _openReason = BankOpenReason.None;
        _exchange = () => Exchange(refusal, price, missing, requiredDiamonds);
    }

    private void ShowExchange()
    {
        (allPage.Active, mainPage.Active, exchange.Active) = (false, false, true);
        _settling.Restart();
        Broker.Publish(new NotEnoughCoinsShown());
    }

    private void OnExchangeClicked()
    {
        var exchange = _exchange;
        // Cleared before the call, so that a new refusal raised while the payment runs can store
        // its own exchange without losing it here.
        _exchange = null;
        exchange?.Invoke();
    }

    /// <summary>
    /// Takes the amounts worked out at the refusal, so the player pays what the page showed. For a
    /// price of 100 coins and 5 diamonds, with 30 coins missing at 3 diamonds, total is 100 coins
    /// and 8 diamonds, and beforeExchange is 70 coins and 8 diamonds. A price without diamonds
    /// gains a line for them.
    /// </summary>
    private void Exchange(ResourceDrawDenyMessage refusal, ResourceData[] price, int missing, int requiredDiamonds)
    {
        ResourceData[] total = price.Any(line => line.Type == DiamondResource)
            ? [.. price.Select(line => line.Type == DiamondResource ? new ResourceData(DiamondResource, line.Count + requiredDiamonds) : line)]
            : [.. price, new(DiamondResource, requiredDiamonds)];
        ResourceData[] beforeExchange = [.. total.Select(line => line.Type == GoldResource ? new ResourceData(GoldResource, line.Count - missing) : line)];
        exchange.Active = false;

        // What was refused may have been bought meanwhile, or the diamonds spent: then nothing is exchanged.
        if (refusal.stillApplies?.Invoke() == false || !_resourceDataProvider.CheckResources(beforeExchange))
        {
            ShowMain();
            return;
        }

        // The missing coins are added first because the draw takes the full coin price. The
        // diamonds of the exchange are already in total, so they leave the wallet in the same draw
        // as the payment.
        _resourceDataProvider[GoldResource] += missing;
        // Set before the draw, so the figure is in place when the refused action runs.
        _resourceDataProvider.LastExchangeAdditionalDiamonds = requiredDiamonds;
        _resourceDataProvider.DrawResourceAndDo(total, refusal.action);
        Broker.Publish(new ShowScreenMessage(ScreenId.Bank, active: false));
    }
}
