/*
 * Runs a selection that starts when a DecorationView reports a tap. OnSelected builds one button
 * per look, OnDecorationButtonClick previews a look in the room, and Apply either puts it on, pays
 * for it or opens the diamond popup, whose button leads to Purchase. All successful paths end in
 * ApplyLevel. _currentSelectedView and _selectedLevel carry the choice between these steps, and
 * UnselectCurrentDecoration resets both. Show and Exit bracket the mode with the loaded and
 * unloaded messages that make the room's slots tappable or not.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Economy;

/// <summary>
/// The salon's decoration mode: tap a slot in the room, try its looks there, and apply one, buying it the first time.
/// A look that the wallet cannot pay is offered for diamonds instead.
/// </summary>
public sealed class DecorationsScreen : BaseScreen
{
    /// <summary>What the purchase popup asks at the least, in diamonds.</summary>
    public const int PopupDiamonds = 99;

    public Button exitBtn = null!;
    public Button cancelBtn = null!;
    public Button applyBtn = null!;
    public Button closePurchaseBtn = null!;
    public Button purchaseBuyBtn = null!;
    public Node hintLabel = null!;
    public Node scrollingPanelRoot = null!;
    public Template<DecorationButtonView> decorationButtonTemplate = null!;
    public Node decorationButtonsParent = null!;
    public Progressbar rankProgressBar = null!;
    public Label rankLevelLabel = null!;
    public Label rankProgressBarLabel = null!;
    public Node purchasePopup = null!;
    public Template<DecorationButtonResourceView> purchaseResourcePrefab = null!;
    public Node purchaseResourcesParent = null!;
    public PriceView purchasePrice = null!;

    /// <summary>
    /// One button per look of the selected slot, in level order, so an index here is also a level
    /// number.
    /// </summary>
    private readonly List<DecorationButtonView> _decorationButtons = [];
    private DecorationDataProvider _decorationDataProvider = null!;
    private ResourceSettings _resourceData = null!;
    private ResourceDataProvider _resourceDataProvider = null!;
    private DecorationView? _currentSelectedView;
    /// <summary>
    /// Counts from 0; -1 means that no look is chosen, and Apply and Purchase then do nothing.
    /// </summary>
    private int _selectedLevel = -1;

    public void Construct(DecorationDataProvider decorations, ResourceSettings resourceSettings, ResourceDataProvider wallet) =>
        (_decorationDataProvider, _resourceData, _resourceDataProvider) = (decorations, resourceSettings, wallet);

    public void UpdateRankView()
    {
        var (level, total) = _decorationDataProvider.GetTotalRating();
        var (_, to) = _decorationDataProvider.GetRangeByRankLevel(level);
        // Progress is measured from zero, not from the level's lower bound: with a total of 30 in
        // a level that spans 20 to 40, the bar gets 30 of 40.
        rankProgressBar.SetProgress(total, to);
        rankLevelLabel.Text = $"{level}";
        rankProgressBarLabel.Text = $"{Amounts.Of(total)} / {Amounts.Of(to)}";
    }

    public void UnselectCurrentDecoration()
    {
        (hintLabel.Active, scrollingPanelRoot.Active, cancelBtn.Node.Active, applyBtn.Node.Active) = (true, false, false, false);
        // Must come before the fields are cleared: it takes the previewed sprite off the slot.
        // After ApplyLevel it puts back the new look, which UpdateView has just remembered.
        _currentSelectedView?.Unselect();
        (_currentSelectedView, _selectedLevel) = (null, -1);
    }

    public void OnDecorationButtonClick(DecorationButtonView btn, int lvl)
    {
        foreach (var button in _decorationButtons)
            button.SetSelection(button == btn);
        _selectedLevel = lvl;
        applyBtn.Node.Active = true;
        // Only the picture in the room changes here; nothing is paid or stored until Apply or
        // Purchase.
        _currentSelectedView?.SetPreview(_decorationDataProvider.GetAllDecorationLevels(_currentSelectedView.DecorationType)![lvl].decoration);
    }

    /// <summary>Buys the chosen look for diamonds, at no less than its own price is worth.</summary>
    public void Purchase()
    {
        if (_currentSelectedView is not { } view || _selectedLevel < 0)
            return;
        // Copied because ApplyLevel clears the selection, while the message published after it
        // still needs the type.
        var (type, level) = (view.DecorationType, _selectedLevel);
        ResourceData[] price = [new(DiamondResource, PopupPrice(type, level))];
        // The callback holds everything that follows payment, so the look is recorded, the popup
        // closed and the purchase announced only there. The last argument tells whether the look
        // is still unbought.
        _resourceDataProvider.DrawResourceAndDo(price, () =>
        {
            ApplyLevel(type, level, buy: true);
            purchasePopup.Active = false;
            Broker.Publish(new DecorationPurchase(type, price));
        }, () => Broker.Publish(new FailedToPurchaceResourceMessage(DiamondResource)), () => !_decorationDataProvider.IsBought(type, level));
    }

    /// <summary>
    /// The selection and the preview stay, so the player can press Apply again or choose another
    /// look.
    /// </summary>
    public void CancelPurchase() => purchasePopup.Active = false;

    protected override void OnFirstFrame()
    {
        (cancelBtn.Node.Active, applyBtn.Node.Active, purchasePopup.Active) = (false, false, false);
        purchaseBuyBtn.Clicked.Subscribe(_ => Purchase()).AddTo(this);
        closePurchaseBtn.Clicked.Subscribe(_ => CancelPurchase()).AddTo(this);
        cancelBtn.Clicked.Subscribe(_ => UnselectCurrentDecoration()).AddTo(this);
        applyBtn.Clicked.Subscribe(_ => Apply()).AddTo(this);
        exitBtn.Clicked.Subscribe(_ => Exit()).AddTo(this);
        Broker.Receive<DecorationSelectedMessage>().Subscribe(message => OnSelected(message.decorationView)).AddTo(this);
    }

    /// <summary>
    /// Hides the main screen before the loaded message opens the slots for taps.
    /// </summary>
    protected override void Show()
    {
        base.Show();
        (hintLabel.Active, scrollingPanelRoot.Active, purchasePopup.Active) = (true, false, false);
        UpdateRankView();
        Broker.Publish(new ShowScreenMessage(ScreenId.Main, active: false, log: false));
        Broker.Publish(new DecorationsLoadedMessage());
    }

    /// <summary>
    /// Used both for the figure in the popup and for the amount Purchase draws, so the two agree.
    /// Gold lines are converted to diamonds and other resources add nothing. For example, 60
    /// diamonds plus gold worth 50 cost 110, while 60 diamonds alone are raised to 99.
    /// </summary>
    private int PopupPrice(DecorationType type, int level)
    {
        var payments = _decorationDataProvider.GetDecorationPaymentsByLevel(type, level);
        var worth = payments.Sum(line => line.Type switch
        {
            DiamondResource => line.Count,
            GoldResource => _resourceDataProvider.GetDiamondsPerCoins(line.Count),
            _ => 0,
        });
        return Math.Max(PopupDiamonds, worth);
    }

    private void OnSelected(DecorationView view)
    {
        // A second tap on the selected slot must not rebuild the buttons or drop the look being
        // tried.
        if (view == _currentSelectedView)
            return;
        (hintLabel.Active, scrollingPanelRoot.Active, cancelBtn.Node.Active, applyBtn.Node.Active) = (false, true, true, false);
        // Puts the former slot's own look back before the selection moves on; otherwise its
        // preview would stay in the room.
        _currentSelectedView?.Unselect();
        (_currentSelectedView, _selectedLevel) = (view, -1);
        BuildButtons(view.DecorationType);

        var shown = _decorationDataProvider.GetCurrentUpgradeLevel(view.DecorationType);
        // Preselects the look in use, which also brings up the apply button. An index outside the
        // list leaves that button hidden and _selectedLevel at -1.
        if (shown >= 0 && shown < _decorationButtons.Count)
            OnDecorationButtonClick(_decorationButtons[shown], shown);
    }

    private void BuildButtons(DecorationType type)
    {
        decorationButtonsParent.ClearChildren();
        _decorationButtons.Clear();
        // The position serves as the level number for IsBought and for the button, and
        // OnDecorationButtonClick indexes the same provider list with the level it receives.
        // Reordering or filtering the looks here alone would preview and sell the wrong one.
        foreach (var (position, level) in _decorationDataProvider.GetAllDecorationLevels(type)!.Index())
        {
            var button = decorationButtonsParent.Instantiate(decorationButtonTemplate);
            button.Init(_resourceData, position);
            button.SetRating(level.rating);
            button.SetResources(level.payments);
            button.SetPreview(level.decorationPreview ?? level.decoration);
            button.SetIsBought(_decorationDataProvider.IsBought(type, position));
            button.OnClick = OnDecorationButtonClick;
            _decorationButtons.Add(button);
            // The button is itself the message, sent last so that receivers find it filled in.
            Broker.Publish(button);
        }
    }

    private void Apply()
    {
        if (_currentSelectedView is not { } view || _selectedLevel < 0)
            return;
        var (type, level) = (view.DecorationType, _selectedLevel);
        // A look that is already owned is put on without another payment.
        if (_decorationDataProvider.IsBought(type, level))
        {
            ApplyLevel(type, level, buy: false);
            return;
        }

        var price = _decorationDataProvider.GetDecorationPaymentsByLevel(type, level);
        if (!_resourceDataProvider.CheckResources(price))
        {
            // The selection is kept while the popup is open, because Purchase reads it from the
            // fields again.
            OfferPurchase(price, PopupPrice(type, level));
            return;
        }

        // Reached only when CheckResources has passed for the whole price, so no line is taken for
        // a look that cannot be paid in full.
        foreach (var line in price)
            _resourceDataProvider[line.Type] -= line.Count;
        ApplyLevel(type, level, buy: true);
    }

    private void OfferPurchase(ResourceData[] price, int diamonds)
    {
        // Clears the lines of the previous offer, which would otherwise pile up in the popup.
        purchaseResourcesParent.ClearChildren();
        foreach (var line in price)
        {
            var view = purchaseResourcesParent.Instantiate(purchaseResourcePrefab);
            view.Set(_resourceData.GetResourceParameters(line.Type).icon, line.Count);
        }

        purchasePrice.Show([new(DiamondResource, diamonds)]);
        purchasePopup.Active = true;
    }

    /// <summary>
    /// The common end of Apply and Purchase. It takes no payment: the caller has done that, or the
    /// look was owned already. The order matters: the level is stored first, UpdateView then reads
    /// it and renews the sprite to return to, and only then may the selection be cleared, since
    /// UpdateView needs the selected view.
    /// </summary>
    private void ApplyLevel(DecorationType type, int level, bool buy)
    {
        if (buy)
            _decorationDataProvider.Buy(type, level);
        _decorationDataProvider.SetCurrentUpgradeLevel(type, level);
        _currentSelectedView!.UpdateView();
        UnselectCurrentDecoration();
        // A purchase can raise the total rating, so the bar is read anew.
        UpdateRankView();
    }

    private void Exit()
    {
        // Comes first so that a look that was only tried does not remain in the room after the
        // mode closes.
        UnselectCurrentDecoration();
        purchasePopup.Active = false;
        Broker.Publish(new DecorationsUnloadedMessage());
        Hide();
        Broker.Publish(new ShowScreenMessage(ScreenId.Main, log: false));
    }
}
