namespace VelvetChair.Game.Economy;

/// <summary>Opens the booster popup to use or to buy a booster.</summary>
public sealed record BoosterWindowRequest(
    Sprite? icon, ResourceType boosterKey, BoosterPopup.State state = BoosterPopup.State.Buy);

/// <summary>Units of a booster were bought in the popup.</summary>
public sealed record BoosterBoughtMessage(ResourceType type, int count, ResourceData[] cost);
