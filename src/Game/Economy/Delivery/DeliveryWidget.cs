/*
 * Keeps a button with a ring and a countdown in step with this salon's pending deliveries. Broker
 * messages, the UpgradeForced event and enabling the component lead to UpdateView, which stores
 * the earliest delivery's id, due time and full duration. OnFrame draws from the two times, and
 * OnClicked asks the shop for the page of the stored id. Construct must run before the component
 * is enabled, as UpdateView needs its providers.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// On the main screen while a delivery to this salon is pending: counts down to the earliest and opens its page in the shop.
/// </summary>
public sealed class DeliveryWidget : Component
{
    public Button button = null!;
    public Label deliveryProgressText = null!;
    public Image progressRing = null!;

    private UpgradesDataProvider _upgrades = null!;
    private GameSettings _gameSettings = null!;
    private LevelDataProvider _levels = null!;
    private string _actualUpgrade = "";
    private DateTime _due;
    private TimeSpan _total;
    private Countdown _countdown;

    public void Construct(UpgradesDataProvider upgrades, GameSettings gameSettings, LevelDataProvider levels)
    {
        (_upgrades, _gameSettings, _levels) = (upgrades, gameSettings, levels);
        Broker.Receive<UpgradeReady>().Subscribe(UpdateView).AddTo(this);
        Broker.Receive<UpgradeStarted>().Subscribe(UpdateView).AddTo(this);
        Broker.Receive<StorageReplacedMessage>().Subscribe(UpdateView).AddTo(this);
        Broker.Receive<LocationLoadedMessage>().Subscribe(UpdateView).AddTo(this);
        upgrades.UpgradeForced += OnUpgradeForced;
        button.Clicked.Subscribe(OnClicked).AddTo(this);
    }

    protected override void OnEnable() => UpdateView();

    protected override void OnFrame()
    {
        // While the button is hidden, the stored times may be unset or belong to a past delivery.
        if (!button.Node.Active)
            return;
        var left = _due - WallClock.UtcNow;
        progressRing.Fill = TimeLeft.ShareDone(left, _total);
        // The ring moves each frame, but the text is rewritten only when the countdown reports a
        // tick.
        if (_countdown.Ticked(left, out var seconds))
            deliveryProgressText.Text = TimeLeft.Short(seconds);
    }

    /// <summary>
    /// A plain event needs removing by hand, unlike the broker subscriptions tied to this component
    /// with AddTo.
    /// </summary>
    protected override void OnDestroy() => _upgrades.UpgradeForced -= OnUpgradeForced;

    private void OnUpgradeForced(string id, TimeSpan timeLeft) => UpdateView();

    private void UpdateView()
    {
        // Another salon's parcel waits there, as its card on the salons screen says, and its page is not in this shop.
        var pending = _upgrades.GetUpgradesAndCompletionTime()
            .Where(delivery => _gameSettings.GetUpgradeGroupLocationID(delivery.Key) == _levels.LocationId)
            .ToArray();
        button.Node.Active = pending.Length > 0;
        // An empty list has no earliest delivery for MinBy to return. The old fields stay behind
        // the hidden button.
        if (pending.Length == 0)
            return;
        (_actualUpgrade, _due) = pending.MinBy(delivery => delivery.Value);
        _total = _upgrades.GetUpgradeGroupInfo(_actualUpgrade).GetUpgradeData().UpgradeTimeSeconds;
    }

    private void OnClicked()
    {
        Broker.Publish(new ShowScreenMessage(ScreenId.Shop));
        Broker.Publish(new ShowUpgradePageRequest(_actualUpgrade));
    }
}
