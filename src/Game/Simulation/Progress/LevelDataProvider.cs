namespace VelvetChair.Game.Simulation;

/// <summary>The player's progress through locations and levels. It caches nothing, so a replaced save holds at once.</summary>
public sealed class LevelDataProvider
{
    private const string LocationKey = "location_id";

    private readonly GameSettings _gameSettings;
    private readonly PrefsIntStorage<string> _storage = new();

    public LevelDataProvider(GameSettings gameSettings)
    {
        _gameSettings = gameSettings;
        Broker.Receive<GetCurrentLevel>().Subscribe(query => (query.location, query.level) = (LocationId, LevelId));
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(_ => LastLaunchedLevelId = LevelId);
        Broker.Receive<StorageReplacedMessage>().Subscribe(ReportUnknownLocation);
        ReportUnknownLocation();
    }

    /// <summary>Notified whenever a location's last level is written.</summary>
    public Signal<LevelLocation> ChangeLevel { get; } = new();

    /// <summary>The value of <see cref="LevelId"/> when the last level started.</summary>
    public int LastLaunchedLevelId { get; private set; }

    /// <summary>The current location; one that this content lacks reads as the furthest that the player has opened.</summary>
    public int LocationId
    {
        get => _storage[LocationKey] is var stored && stored >= 0 && stored < LocationsCount
            ? stored
            : Math.Max(GetLastUnlockedLocationId(), 0);
        set
        {
            _storage[LocationKey] = value;
            Broker.Publish(new LevelChangedMessage(LocationId, LevelId));
        }
    }

    /// <summary>The number of levels won in the current location. It keeps growing while a completed one is replayed.</summary>
    public int LevelId
    {
        get => GetLastLevel(LocationId);
        set
        {
            SetLastLevel(LocationId, value);
            Broker.Publish(new LevelChangedMessage(LocationId, LevelId));
        }
    }

    public bool IsCurrentLocationCompleted => IsLocationCompleted(LocationId);

    public int LevelsInLocationCount => GetLevelsCount(LocationId);

    private int LocationsCount => _gameSettings.GetLocationsCount();

    public int GetLastLevel(int locationId) => Math.Max(_storage[LevelKey(locationId)], 0);

    public void SetLastLevel(int locationId, int level)
    {
        _storage[LevelKey(locationId)] = level;
        ChangeLevel.Publish(new LevelLocation(level, locationId));
    }

    public int GetLevelsCount(int locationId) => _gameSettings.GetLevelsCount(locationId);

    public bool IsLocationCompleted(int locationId) =>
        locationId < LocationsCount && GetLastLevel(locationId) >= GetLevelsCount(locationId);

    public bool IsLocationStoryLevelsCompleted(int locationId) =>
        GetLastLevel(locationId) >= _gameSettings.locationSettings[locationId].levelsToUnlockNext;

    public bool IsLocationUnlocked(int locationId) =>
        locationId < LocationsCount && (locationId == 0 || IsLocationStoryLevelsCompleted(locationId - 1));

    /// <summary>Whether the player has opened the salon and won this many levels in it, whichever salon is current.</summary>
    public bool HasReached(int locationId, int level) => IsLocationUnlocked(locationId) && GetLastLevel(locationId) >= level;

    public int GetLastUnlockedLocationId() => LastOfOpeningRun(IsLocationUnlocked);

    public int GetLastCompletedLocationId() => LastOfOpeningRun(IsLocationCompleted);

    public int GetGlobalLevelIndex(int level, int location) =>
        level + Enumerable.Range(0, Math.Min(LocationsCount - 1, location)).Sum(GetLevelsCount);

    /// <summary>
    /// The level played next. A replay depends on the number of wins alone, so every call between two wins agrees.
    /// </summary>
    public int GetActualLevelId()
    {
        if (!IsCurrentLocationCompleted)
            return LevelId;

        var lastLevel = LevelsInLocationCount - 1;
        var cycle = _gameSettings.GetLocationLevelsForCycle(LocationId);
        return cycle.Length == 0 ? lastLevel : Math.Min(cycle[new CycleGenerator(LevelId).NextIndex(cycle.Length)], lastLevel);
    }

    public LevelSettings GetCurrentLevelSettings() => _gameSettings.GetLevelSettings(LocationId, GetActualLevelId());

    public ClientOrderSettings[] GetCurrentLevelQueue() => _gameSettings.GetQueue(LocationId, GetActualLevelId());

    private static string LevelKey(int locationId) => FormattableString.Invariant($"loc_{locationId}_level_id");

    private int LastOfOpeningRun(Func<int, bool> holds) => Enumerable.Range(0, LocationsCount).TakeWhile(holds).Count() - 1;

    private void ReportUnknownLocation()
    {
        if (_storage[LocationKey] != LocationId)
            Log.Warning($"The saved location {_storage[LocationKey]} does not exist; location {LocationId} is used instead");
    }
}
