/*
 * Asks the player to confirm or cancel the product that DemoStore holds pending. The store's
 * PurchaseStarted opens the sheet and its PurchaseEnded hides it, so the buttons only call the
 * store.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The stand-in store's question before a purchase. Like a real store's sheet it covers the game.</summary>
public sealed class DemoStoreSheet : BaseScreen
{
    public Label priceText = null!;
    public Image offerIcon = null!;
    public LocalizedText offerName = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;
    public Button closeButton = null!;

    private InAppPurchaser _purchaser = null!;

    public void Construct(DemoStore store, InAppPurchaser purchaser)
    {
        _purchaser = purchaser;
        store.PurchaseStarted += Ask;
        // The store raises this before it reports the outcome, so the sheet is told to hide before
        // any listener hears of the purchase.
        store.PurchaseEnded += Hide;
        confirmButton.Clicked.Subscribe(_ => store.Confirm()).AddTo(this);
        cancelButton.Clicked.Merge(closeButton.Clicked).Subscribe(_ => store.Cancel()).AddTo(this);
    }

    private void Ask(Product product)
    {
        // First throws without a match, but the store's products were made from these same offers.
        var offer = _purchaser.allOffers.First(offer => offer.purchaceKey == product.definition.id);
        offerIcon.Sprite = offer.sprite;
        offerName.LocalizationKey = offer.nameKey.Length > 0 ? offer.nameKey : "Store.Demo.Product";
        priceText.Text = product.metadata.localizedPriceString;
        Show();
    }
}
