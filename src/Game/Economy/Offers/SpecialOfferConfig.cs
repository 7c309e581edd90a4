namespace VelvetChair.Game.Economy;

/// <summary>A store product on a screen of its own: a discount, pictures, a life time and when it is offered.</summary>
public sealed class SpecialOfferConfig : OfferConfig
{
    /// <summary>The icon of its button on the main screen.</summary>
    public Sprite? miniatureSprite;

    /// <summary>The plate behind that icon; none leaves the icon bare.</summary>
    public Sprite? miniatureBackSprite;

    /// <summary>The backdrop of the offer's screen.</summary>
    public Sprite? backgroundSprite;

    /// <summary>The discount in percent, as the screen announces it.</summary>
    public int discountAverage;

    /// <summary>Seconds the offer stays on; 0 keeps it on until its screen is closed.</summary>
    public int lifeTime;

    /// <summary>Lower wins when several offers apply.</summary>
    public int priority;

    public OfferActivationCondition[] activationConditions = [];

    /// <summary>A group whose conditions must hold as well.</summary>
    public SpecialOffersGroup? parentGroup;

    public bool IsTimed => lifeTime > 0;

    /// <summary>The offer's own conditions, then its group's.</summary>
    public IEnumerable<OfferActivationCondition> AllConditions =>
        [.. activationConditions, .. parentGroup?.activationConditions ?? []];
}
