namespace VelvetChair.Game.Economy;

/// <summary>Conditions that several offers share: each offer that names the group must meet them as well as its own.</summary>
public sealed class SpecialOffersGroup : Asset
{
    public OfferActivationCondition[] activationConditions = [];
}
