namespace VelvetChair.Game.Simulation;

/// <summary>Gives each freshly loaded location an empty client list and a new run of random numbers.</summary>
public sealed class GameDataLoader
{
    public GameDataLoader(SessionDataStorage storage)
    {
        storage.ClientDatas = [];

        // Ids repeat from level to level, so a selection left behind would pick somebody in the next one.
        storage.SelectedClient.Value = "";
        Rng.Seed(WallClock.Now.Millisecond);
    }
}
