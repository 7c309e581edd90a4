/*
 * Counts a running delivery down and offers to shorten it for a price or an advertisement. The
 * detail panel calls Follow with the group, its step and the due time; from then on each frame
 * redraws from the wall clock. The buttons only ask the provider, whose UpgradeForced event then
 * moves the due time.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The detail panel's view of a running delivery: its countdown and the two ways to hurry it.</summary>
public sealed class ShopDeliveryProgress : Component
{
    public Image deliveryProgressSlider = null!;
    public Label deliveryProgressText = null!;
    public Button speedupButton = null!;
    public PriceView speedupPrice = null!;
    public TextIconAdvButton speedupAdvertisement = null!;

    private UpgradesDataProvider _upgrades = null!;
    private string _id = "";
    private UpgradeData _step = null!;
    private DateTime _due;
    private Countdown _countdown;

    // These buttons appear where Buy was.
    private readonly ClickSettling _settling = new();

    public void Construct(UpgradesDataProvider upgrades)
    {
        _upgrades = upgrades;
        upgrades.UpgradeForced += OnUpgradeForced;
        _settling.Of(speedupButton).Subscribe(_ => upgrades.ForceUpgrade(_id)).AddTo(this);
        _settling.Of(speedupAdvertisement.button).Subscribe(_ => upgrades.ForceUpgradeByAdv(_id)).AddTo(this);
    }

    public void Follow(string id, UpgradeData step, DateTime due)
    {
        (_id, _step, _due, _countdown) = (id, step, due, default);
        // Clicks settle anew for each delivery followed, because the panel reuses the same buttons
        // for every group.
        _settling.Restart();
        speedupAdvertisement.Node.Active = step.speedUpParams.byAdvertisement;
        // Whole minutes, rounded down: 1800 seconds read as 30, and 90 as 1.
        speedupAdvertisement.localizationText.SetParams($"{step.speedUpParams.timeSeconds / 60}");
        Redraw();
    }

    protected override void OnFrame() => Redraw();

    /// <summary>
    /// The provider's event is not tied to this component by AddTo, so it has to be released by
    /// hand.
    /// </summary>
    protected override void OnDestroy() => _upgrades.UpgradeForced -= OnUpgradeForced;

    private void OnUpgradeForced(string id, TimeSpan timeLeft)
    {
        if (id == _id)
            _due = WallClock.UtcNow + timeLeft;
    }

    private void Redraw()
    {
        var left = _due - WallClock.UtcNow;
        deliveryProgressSlider.Fill = TimeLeft.ShareDone(left, _step.UpgradeTimeSeconds);
        // The bar moves each frame; the text, the cost and the advertisement button change only
        // when the countdown ticks.
        if (!_countdown.Ticked(left, out var seconds))
            return;

        deliveryProgressText.Text = TimeLeft.Short(seconds);
        UpdateTextADvButton(seconds);
        var cost = _upgrades.GetUpgradeAccelerationCost(_id);
        speedupButton.Node.Active = cost.Count > 0;
        speedupPrice.Show(cost);
    }

    /// <summary>
    /// Instant when the advertisement covers all that is left: 600 seconds against 590 left is,
    /// against 610 is not.
    /// </summary>
    private void UpdateTextADvButton(int secondsLeft) =>
        speedupAdvertisement.SetInstant(_step.speedUpParams.timeSeconds >= secondsLeft);
}
