/*
 * Walks one game through the bank, a purchase that succeeds, one that is declined, and a payment
 * the wallet can't cover.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Tools;

/// <summary>The bank's pages, the coin exchange, the stand-in store's sheet and how a purchase ends.</summary>
internal sealed class BankGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain();
        game.Tap($"{GoldResource}.Bank");
        gallery.Shot(game, "bank");
        game.Tap("More");
        gallery.Shot(game, "bank-all");
        game.Tap("Buy");
        gallery.Shot(game, "store-demo");
        game.Tap("Confirm");
        gallery.Shot(game, "bank-success");
        game.Tap("Fine");
        // Set before the second Buy, so that the same taps now end in the failure shot.
        game.Get<DemoStore>().Declines = PurchaseFailureReason.PaymentDeclined;
        game.Tap("Buy");
        game.Run(0.6f);
        game.Tap("Confirm");
        gallery.Shot(game, "bank-fail");
        game.Tap("Fine");
        game.Tap("Close");

        var wallet = game.Get<ResourceDataProvider>();
        (wallet[GoldResource], wallet[DiamondResource]) = (30, 10);
        // The wallet holds 30 gold and 130 is asked, so the draw falls 100 short, which brings up
        // the exchange.
        wallet.DrawResourceAndDo([new(GoldResource, 130)], null);
        gallery.Shot(game, "bank-exchange");
    }
}
