namespace VelvetChair.Game.Economy;

/// <summary>The player has opened the parcel.</summary>
public sealed record DeliveryOpenedMessage;

/// <summary>The closed parcel gives a jump.</summary>
public sealed record DeliveryBoxPulsatingMessage;
