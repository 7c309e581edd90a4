/*
 * Shows either a countdown or a collect button, depending on whether the salon's profit is
 * available. UpdateView asks the provider and fixes the moment the profit falls due, and Tick then
 * only compares that moment with the clock each frame. The view is redrawn when this salon's
 * LocationProfitReady arrives, after collecting, and whenever the card is updated.
 */
namespace VelvetChair.Game.Flow;

/// <summary>The income on a salon's card: the amount, and either the wait for it or the button that collects it.</summary>
public sealed class LocationIncomeView : Component
{
    public Label moneyText = null!;
    public LocalizedText timerText = null!;
    public Button collectButton = null!;

    private LocationsPassiveProfitProvider _profit = null!;
    private int _location;
    private DateTime _readyAt;
    private Countdown _countdown;

    public void Initialize(LocationsPassiveProfitProvider profit, int location)
    {
        (_profit, _location) = (profit, location);
        // Written only here, so UpdateView does not follow a later change in the amount.
        moneyText.Text = Amounts.Of(profit.GetProfitAmount(location));
        collectButton.Clicked.Subscribe(OnCollectButtonClicked).AddTo(this);
        Broker.Receive<LocationProfitReady>().Where(ready => ready.locationId == location).Subscribe(UpdateView).AddTo(this);
        UpdateView();
    }

    public void UpdateView()
    {
        var ready = _profit.IsProfitAwaliable(_location);
        Node.Active = _profit.IsProfitUnlocked(_location);
        (collectButton.Node.Active, timerText.Node.Active) = (ready, !ready);
        // Turns the time left into a fixed moment: 90 seconds left at 12:00:00 gives 12:01:30, so
        // at 12:00:30 Tick finds 60.
        _readyAt = WallClock.UtcNow.AddSeconds(_profit.GetTimeLeftForProfit(_location));
        Tick();
    }

    protected override void OnFrame() => Tick();

    private void Tick()
    {
        if (_countdown.Ticked(_readyAt - WallClock.UtcNow, out var seconds))
            timerText.SetParams(TimeLeft.HoursMinutesSeconds(seconds));
    }

    private void OnCollectButtonClicked()
    {
        // Paid at once, so that quitting during the flight loses nothing.
        _profit.CollectProfit(_location);
        Broker.Publish(new LocationProfitCollectRequest(collectButton.Node.Position));
        // Comes after the collection, so that the provider's new state decides between button and
        // timer.
        UpdateView();
    }
}
