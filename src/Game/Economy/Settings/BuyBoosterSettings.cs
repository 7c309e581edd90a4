namespace VelvetChair.Game.Economy;

/// <summary>What boosters cost.</summary>
public sealed class BuyBoosterSettings
{
    public BuyBoosterData[] buyBoosterData = [];
}

public sealed class BuyBoosterData
{
    public ResourceType boostType;
    public Sprite? Icon;

    /// <summary>The units that one purchase gives.</summary>
    public int count;

    public ResourceData[] costData = [];
}
