/*
 * Collects finished upgrades in one parcel and leads the player through it. UpgradeReady adds an
 * item and calls Show, which puts up the closed box; the continue button then runs OpenParcel and,
 * on the next click, Install. _currentViewState decides what a click means, going from None to
 * Waiting to Opened, and Hide empties the parcel and returns it to None. The box and fade tweens
 * are bound to this screen, so Tween.Kill(this) stops them together.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The parcel that every delivery arrives in: one click opens it, the next installs what it holds.</summary>
public sealed class OrderReceivedScreen : BaseScreen
{
    private const int ItemsInView = 2;

    public Template<ReceivedItem> receivedItemPrefab = null!;
    public Node box = null!;

    /// <summary>The box's own two clips.</summary>
    public Func<Tween> boxShowAnimation = null!;
    public Func<Tween> boxOpenAnimation = null!;
    public Button continueButton = null!;
    public LocalizedText continueText = null!;
    public Button arrowButton = null!;
    public ScrollView itemsScrollRect = null!;
    public OpacityGroup itemsCanvasGroup = null!;
    public ReceivedOrderAnimation receivedOrderAnimation = null!;

    private UpgradesDataProvider _upgrades = null!;
    private ViewState _currentViewState;
    private int _itemCount;
    /// <summary>
    /// Not bound to this screen, so Tween.Kill(this) does not touch it and the arrow handler stops
    /// it by its own handle.
    /// </summary>
    private Tween? _scrollTween;

    public enum ViewState
    {
        None,
        Waiting,
        Opened,
    }

    public void Construct(UpgradesDataProvider upgrades)
    {
        _upgrades = upgrades;
        Broker.Receive<UpgradeReady>().Subscribe(ready => OnUpgradeReady(ready.Id)).AddTo(this);
        continueButton.Clicked.Subscribe(OnContinueClicked).AddTo(this);
        arrowButton.Clicked.Subscribe(OnArrowClicked).AddTo(this);
    }

    public override void Hide()
    {
        base.Hide();
        ClearItems();
        _currentViewState = ViewState.None;
    }

    protected override void Show()
    {
        base.Show();
        // A delivery that comes while the box is closed only adds its item, without restarting the
        // box. One that comes after opening closes the parcel again, and the earlier items stay
        // inside.
        if (_currentViewState != ViewState.Waiting)
            ShowClosedParcel();
        arrowButton.Node.Active = _itemCount > ItemsInView;
    }

    private void OnUpgradeReady(string id)
    {
        var info = _upgrades.GetUpgradeGroupInfo(id);
        // CurrentLevel must already count the delivered step: level 1 shows upgradeParams[0],
        // level 3 shows upgradeParams[2].
        itemsScrollRect.Content.Instantiate(receivedItemPrefab).Show(info.Item.upgradeParams[info.CurrentLevel - 1]);
        // Counted before Show, which compares the number with ItemsInView to decide on the arrow.
        _itemCount++;
        Show();
    }

    private void ClearItems()
    {
        itemsScrollRect.Content.ClearChildren();
        _itemCount = 0;
    }

    private void ShowClosedParcel()
    {
        // Another delivery may arrive while the parcel is opening.
        Tween.Kill(this);
        _currentViewState = ViewState.Waiting;
        itemsCanvasGroup.Node.Active = false;
        continueButton.Interactable = true;
        continueText.LocalizationKey = "Delivery.Open";
        receivedOrderAnimation.Show();
        box.LocalScale = Vector2.One;
        boxShowAnimation().Unscaled().BoundTo(this);
    }

    private void OpenParcel()
    {
        Tween.Kill(this);
        _currentViewState = ViewState.Opened;
        // The state is already Opened, so a click now would install before the items are seen.
        // ShowItems enables the button again.
        continueButton.Interactable = false;
        receivedOrderAnimation.Hide();
        boxOpenAnimation().Unscaled().BoundTo(this);
        // Runs beside the box's own clip: the box starts shrinking after 1 second, the items are
        // switched on at 1.3 and are fully visible at 1.5.
        Tween.Sequence()
            .Wait(1)
            .Append(box.ScaleTo(0, 0.3f).Eased(Ease.OutBack))
            .Call(ShowItems)
            .Append(Tween.To(0, 1, 0.2f, opacity => itemsCanvasGroup.Opacity = opacity).Eased(Ease.OutSine))
            .Unscaled()
            .BoundTo(this);
        Broker.Publish(new DeliveryOpenedMessage());
    }

    private void ShowItems()
    {
        itemsCanvasGroup.Node.Active = continueButton.Interactable = true;
        itemsScrollRect.Position = 0;
        continueText.LocalizationKey = "Delivery.Install";
    }

    private void OnContinueClicked()
    {
        if (_currentViewState == ViewState.Waiting)
            OpenParcel();
        else if (_currentViewState == ViewState.Opened)
            Install();
    }

    private void Install()
    {
        Hide();
        Broker.Publish(new ProcedureReinitRequest());

        // A parcel also arrives at a level's end, where the screens under it must run their course.
        if (IsScreenSingleActive(ScreenId.Main))
            Broker.Publish(new ShowScreenMessage(ScreenId.Main));
    }

    private void OnArrowClicked()
    {
        _scrollTween?.Kill();
        var start = itemsScrollRect.Position;
        // One click moves by the share of the list that fits in view. With 5 items that is 0.4, so
        // clicks from the start reach 0.4, 0.8 and then 1, where the clamp stops. A click during
        // scrolling starts from the present position, not from the former target.
        var target = Math.Clamp(start + ((float)ItemsInView / _itemCount), 0, 1);
        _scrollTween = Tween.To(start, target, 0.2f, position => itemsScrollRect.Position = position)
            .Eased(Ease.OutSine)
            .Unscaled();
    }
}
