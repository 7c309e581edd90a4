namespace VelvetChair.Game.Economy;

/// <summary>Asks the views of exactly this slot to show its chosen look again.</summary>
public sealed record DecorationUpdateRequest(DecorationType decorationType);

/// <summary>A slot was tapped in decoration mode.</summary>
public sealed record DecorationSelectedMessage(DecorationView decorationView);

/// <summary>Decoration mode has begun: the slots take taps.</summary>
public sealed record DecorationsLoadedMessage;

/// <summary>Decoration mode has ended.</summary>
public sealed record DecorationsUnloadedMessage;

/// <summary>A look was bought through the purchase popup, for this price.</summary>
public sealed record DecorationPurchase(DecorationType type, ResourceData[] cost);
