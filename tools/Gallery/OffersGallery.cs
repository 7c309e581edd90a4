/*
 * Makes the special offers come up on request, photographs them, and follows one through leaving,
 * staying and a cancelled purchase before moving to the daily videos. The loop closes the offers
 * it shows, and the later steps rely on that.
 */
namespace VelvetChair.Tools;

/// <summary>The special offers on their screen and on the main screen's left, and the daily videos.</summary>
internal sealed class OffersGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain(game => game.Get<LevelDataProvider>().LevelId = 6);
        var offers = game.Get<SpecialOffersProvider>();

        // Each offer in turn, as if its occasion had come.
        foreach (var offer in offers.specialOfferConfigs)
        {
            // Without group or conditions no offer waits for its occasion, and the priority
            // separates timed offers from untimed ones.
            offer.parentGroup = null;
            offer.activationConditions = [];
            offer.priority = offer.IsTimed ? 0 : 1;
        }

        for (var i = 0; i < 3; i++)
        {
            Broker.Publish(new SpecialOfferStatusUpdateRequest());
            // The name is built before Shot runs the game, so the offer must already be active
            // when Publish returns.
            gallery.Shot(game, $"offer-{offers.GetActiveOffers()[^1].AssetName.ToLowerInvariant()}", afterSeconds: 1);
            game.Tap("Close");
        }

        gallery.ShotInEveryShape(game, "main-offers", afterSeconds: 1);
        Broker.Publish(new SpecialOfferStatusUpdateRequest());
        gallery.Shot(game, "offer-untimed", afterSeconds: 1);
        game.Tap("Close");
        gallery.Shot(game, "offer-leave");
        game.Tap("Offer.Stay");
        game.Tap("Buy");
        gallery.Shot(game, "offer-store");
        game.Tap("Cancel");
        gallery.Inspect(game, "offer-failed");
        game.Tap("Fine");
        game.Tap("Close");
        game.Tap("Offer.Leave");

        game.Tap("DailyVideos");
        gallery.Shot(game, "videos", afterSeconds: 1);
        game.Tap("Video");
        gallery.Inspect(game, "videos-playing");
        // Runs half a second past the video's length, so that it has ended before the picture.
        game.Run((float)DemoVideoService.Length.TotalSeconds + 0.5f);
        gallery.Shot(game, "videos-one-watched");
    }
}
