namespace VelvetChair.Game.Simulation;

/// <summary>Tuning that holds in every location.</summary>
public sealed class BaseSettings
{
    private const int StartingLives = 5;

    /// <summary>Seconds that a client waits at a station, or beside it for a next order, before storming out.</summary>
    public float clientAwaitTime;

    /// <summary>World units a second.</summary>
    public float clientSpeed;

    /// <summary>World units a second.</summary>
    public float playerSpeed;

    /// <summary>The time scale of a running level.</summary>
    public float timeScale = 1;

    /// <summary>The coins that a new player starts with.</summary>
    public int Gold;

    public float CoinsPerDiamondMulFactor = 50;
    public float CoinsPerDiamondPowerFactor = 0.75f;

    public int GetDefaultResource(ResourceType type) => type switch
    {
        ResourceType.GoldResource => Gold,
        ResourceType.Lives => StartingLives,
        _ => 0,
    };
}
