/*
 * Works out payouts from a stored collection time for each salon and the wall clock, so a cycle
 * also passes while the game is closed. RunTimers arms the unlocked salons at construction and
 * again when the save is replaced. RunTimer waits out the time left and then publishes
 * LocationProfitReady, and CollectProfit pays and starts the next round.
 */
namespace VelvetChair.Game.Economy;

/// <summary>
/// The coins that a salon earns by itself once its story is done. One payout waits; the next cycle starts at its collection.
/// </summary>
public sealed class LocationsPassiveProfitProvider
{
    private readonly PrefsWaitStorage<int> _lastCollections = new("locations_passive_profit");
    private readonly CompositeDisposable _timers = [];
    private readonly GameSettings _gameSettings;
    private readonly LevelDataProvider _levels;
    private readonly ResourceDataProvider _wallet;

    public LocationsPassiveProfitProvider(GameSettings gameSettings, LevelDataProvider levels, ResourceDataProvider wallet)
    {
        (_gameSettings, _levels, _wallet) = (gameSettings, levels, wallet);
        RunTimers();
        Broker.Receive<StorageReplacedMessage>().Subscribe(RunTimers);
    }

    public int GetProfitAmount(int locationId) => _gameSettings.locationSettings[locationId].passiveProfitAmount;

    public int GetProfitCycle(int locationId) => _gameSettings.locationSettings[locationId].passiveProfitCycleSeconds;

    public bool IsProfitUnlocked(int locationId) => _levels.IsLocationStoryLevelsCompleted(locationId);

    /// <summary>
    /// The time left is cut off at 0, so the equality holds however long ago the cycle ended. A
    /// salon without a stored time counts from DateTime.MinValue and is ready at once.
    /// </summary>
    public bool IsProfitAwaliable(int locationId) => IsProfitUnlocked(locationId) && GetTimeLeftForProfit(locationId) == 0;

    /// <summary>In UTC.</summary>
    public DateTime GetLastProfitCollectTime(int locationId) => _lastCollections.Start(locationId) ?? DateTime.MinValue;

    /// <summary>In seconds.</summary>
    public double GetTimeLeftForProfit(int locationId) =>
        Math.Max(0, GetProfitCycle(locationId) - (WallClock.UtcNow - GetLastProfitCollectTime(locationId)).TotalSeconds);

    public void CollectProfit(int locationId)
    {
        if (!IsProfitAwaliable(locationId))
            return;
        // Stored before RunTimer, which would otherwise still find no time left and announce the
        // same payout again.
        _lastCollections[locationId] = WallClock.UtcNow;
        _wallet[ResourceType.GoldResource] += GetProfitAmount(locationId);
        RunTimer(locationId);
    }

    /// <summary>
    /// The message tells only that the cycle is over: it also goes out for an unlocked salon whose
    /// story is not done, which IsProfitAwaliable still refuses.
    /// </summary>
    public void RunTimer(int locationId)
    {
        // Asked again when the timer fires: frame time and the wall clock drift apart.
        var left = TimeSpan.FromSeconds(GetTimeLeftForProfit(locationId));
        if (left > TimeSpan.Zero)
            _timers.Add(left.WhenOver(() => RunTimer(locationId)));
        else
            Broker.Publish(new LocationProfitReady(locationId));
    }

    public void RunTimers()
    {
        // Timers set from the replaced save would otherwise run on beside the new ones.
        _timers.Clear();
        foreach (var locationId in Enumerable.Range(0, _gameSettings.GetLocationsCount()).Where(_levels.IsLocationUnlocked))
            RunTimer(locationId);
    }
}
