namespace VelvetChair.Game.Economy;

/// <summary>A salon's payout can be collected.</summary>
public sealed record LocationProfitReady(int locationId);

/// <summary>Asks for coins to fly from a world position to the counter of the locations screen.</summary>
public sealed record LocationProfitCollectRequest(Vector2 startPoint, Action? collectCallback = null);
