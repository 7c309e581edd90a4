/*
 * Stores the vibration switch in the preferences and listens for red zones only while it is on. A
 * request writes the switch, renews or drops the listener, then announces the result, in that
 * order. The first location to load triggers one announcement of the stored state.
 */
namespace VelvetChair.Game.Feedback;

/// <summary>Vibrates once whenever a timer enters its red zone, and owns the switch that turns this off.</summary>
public sealed class VibrationsManager
{
    private const string DisabledItem = "vibration_disabled";

    private readonly PrefsIntStorage<string> _storage = new();
    private readonly SerialDisposable _redZones = new();

    public VibrationsManager()
    {
        Broker.Receive<VibrationStatusChangeRequest>().Subscribe(request =>
        {
            IsEnabled = request.enabled;
            FollowSwitch();
            Announce();
        });
        FollowSwitch();
        Broker.Receive<LocationLoadedMessage>().Take(1).Subscribe(Announce);
    }

    public bool IsEnabled
    {
        // The stored number is inverted: 0 reads as on, 1 as off.
        get => _storage[DisabledItem] == 0;
        private set => _storage[DisabledItem] = value ? 0 : 1;
    }

    /// <summary>
    /// Each assignment disposes of the former subscription, so asking twice for "on" still gives
    /// one vibration per red zone.
    /// </summary>
    private void FollowSwitch() =>
        _redZones.Disposable = IsEnabled
            ? Broker.Receive<ProgressBarRedZoneEntered>().Subscribe(_ => Application.Device.Vibrate())
            : null;

    private void Announce() => Broker.Publish(new VibrationStatusChanged(IsEnabled));
}
