namespace VelvetChair.Game.Economy;

/// <summary>Why the bank was opened.</summary>
public enum BankOpenReason
{
    None,
    UIClick,
    NotEnoughCurrencyForResource,
    NotEnoughCurrencyForRestoreGoal,
    NotEnoughCurrencyForExtraClients,
    NotEnoughCurrencyForUpgradeSpeedUp,
    NotEnoughCurrencyForUpgrade,
}

/// <summary>The bank has opened on its first page, and why.</summary>
public sealed record BankOpenedWithReason(BankOpenReason bankOpenReason, ResourceType resourceType);

public sealed record BankItemBuyButtonClicked(OfferConfig offer);

public sealed record BankMoreButtonClickedMessage;

/// <summary>The bank offers to cover missing coins with diamonds.</summary>
public sealed record NotEnoughCoinsShown;

/// <summary>Which picture lies behind a big card.</summary>
public enum TitleSpriteType { Yellow, Violet, Grey }

public sealed class BackgroundSprite
{
    public TitleSpriteType backgroundType;
    public Sprite? backgroundSprite;
}
