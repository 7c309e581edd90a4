namespace VelvetChair.Game.Economy;

/// <summary>Marks the HUD's icon of a pre-booster, which the HUD shows while that pre-booster is on.</summary>
public sealed class ActivatedPreBooster : Component
{
    public ResourceType preBoosterType;
}
