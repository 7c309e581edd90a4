namespace VelvetChair.Game.Economy;

/// <summary>A card of the store: the offer's picture, and a buy button that shows the store's price once it knows it.</summary>
public class ShopCard : Component
{
    public Label priceText = null!;
    public Image icon = null!;
    public Button purchaceButton = null!;

    private InAppPurchaser _purchaser = null!;
    private bool _priced;

    public OfferConfig currentOffer { get; private set; } = null!;

    public virtual void Initialize(OfferConfig offer, InAppPurchaser purchaser)
    {
        (currentOffer, _purchaser, _priced) = (offer, purchaser, false);
        icon.Sprite = offer.sprite;
    }

    // The store may start after the card: its price is asked for once, as soon as there is one.
    protected override void OnLateFrame()
    {
        if (_priced || !_purchaser.IsInitialized())
            return;
        _priced = true;
        priceText.Text = _purchaser.GetPriceText(currentOffer.purchaceKey);
    }
}
