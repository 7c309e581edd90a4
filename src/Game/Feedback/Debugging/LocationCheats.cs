/*
 * Fills the cheat menu with a button for each location and for each level of the current location.
 * A choice is written to the level data first and then FlowEvent.Exit is published, so receivers
 * find the new values. The level buttons fit one location only and are rebuilt when it changes.
 */
namespace VelvetChair.Game.Feedback;

/// <summary>Jumps to any location or level.</summary>
public sealed class LocationCheats : Cheat
{
    private const string LevelsFolder = "Levels";

    private GameSettings _gameSettings = null!;
    private LevelDataProvider _levelData = null!;

    public void Construct(GameSettings gameSettings, LevelDataProvider levelData) =>
        (_gameSettings, _levelData) = (gameSettings, levelData);

    protected override void OnFirstFrame()
    {
        foreach (var location in Enumerable.Range(0, _gameSettings.GetLocationsCount()))
            Menu.Add($"Location {location}", () => GoToLocation(location), $"Locations/{location}");
        AddLevels();
    }

    private void AddLevels()
    {
        foreach (var level in Enumerable.Range(0, _gameSettings.GetLevelsCount(_levelData.LocationId)))
            Menu.Add($"Levels {level}", () => GoToLevel(level), LevelsFolder);
    }

    private void GoToLocation(int location)
    {
        _levelData.LevelId = 0;
        _levelData.LocationId = location;
        // The old buttons must go first, or the new ones would join them; AddLevels counts by the
        // location set just above.
        Menu.RemoveDir(LevelsFolder);
        AddLevels();
        Menu.Open(CheatMenuScreen.Root);
        Broker.Publish(FlowEvent.Exit);
    }

    private void GoToLevel(int level)
    {
        _levelData.LevelId = level;
        Broker.Publish(FlowEvent.Exit);
    }
}
