namespace VelvetChair.Game.Economy;

/// <summary>One product of the store: a card of the bank or a special offer, and what a purchase of it grants.</summary>
public class OfferConfig : Asset
{
    public bool isEnabled = true;
    public PurchasePart[] parts = [];

    /// <summary>The card's icon, and the picture of the purchase's success.</summary>
    public Sprite? sprite;

    /// <summary>The card's title; empty hides it.</summary>
    public string nameKey = "";

    /// <summary>The product id that the store knows.</summary>
    public string purchaceKey = "";

    public string purchaceKeyIOS = "";
    public string purchaceKeyAndroid = "";

    /// <summary>A bank offer that has a card on the bank's first page too.</summary>
    public bool IsOnMainPage;

    public StikerType stikerType;
    public bool IsForSinglePurchaceOnly;
    public Color titleTextColor = Color.White;
    public TitleSpriteType backgroundColorType;

    /// <summary>More than one line is shown on a big card, one item for each.</summary>
    public bool IsForBigCard => parts.Length > 1;
}

/// <summary>The sticker on a big card.</summary>
public enum StikerType { None, Popular, SaleOut, BestPrice }
