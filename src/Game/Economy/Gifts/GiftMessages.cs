namespace VelvetChair.Game.Economy;

/// <summary>A gift of the current salon has been granted.</summary>
public sealed record PrezentReceivedMessage(PrezentSettings settings);

/// <summary>A gift box on the screen has begun to open.</summary>
public sealed record PrezentOpenStartedMessage;

/// <summary>Asks the gift screen to open a box.</summary>
/// <param name="onReceived">Grants the contents when the player takes them.</param>
/// <param name="onClose">Runs when the screen hides.</param>
public sealed record PrezentScreenRequest(
    PrezentColor prezentColor,
    IReadOnlyList<PurchasePart> purchaseParts,
    Action onReceived,
    Action? onClose = null);
