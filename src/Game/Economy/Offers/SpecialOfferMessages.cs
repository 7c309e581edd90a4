namespace VelvetChair.Game.Economy;

/// <summary>Asks the special offers to look again at which of them apply.</summary>
public sealed record SpecialOfferStatusUpdateRequest;
