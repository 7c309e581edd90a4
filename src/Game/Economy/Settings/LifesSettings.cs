namespace VelvetChair.Game.Economy;

/// <summary>The rules of lives.</summary>
public sealed class LifesSettings
{
    /// <summary>Seconds for one life to come back.</summary>
    public int lifeResurrectionTime;

    public int maxLifes;

    /// <summary>Diamonds for one life.</summary>
    public int resurrectionGemsCost;
}
