/*
 * Shows the first part of an offer and no other, so the offer must have at least one.
 */
namespace VelvetChair.Game.Economy;

/// <summary>A card of one reward line.</summary>
public sealed class SmallShopCard : ShopCard
{
    public PurchaceItemView purchaceItemView = null!;

    public override void Initialize(OfferConfig offer, InAppPurchaser purchaser)
    {
        base.Initialize(offer, purchaser);
        purchaceItemView.SetData(offer.parts[0]);
    }
}
