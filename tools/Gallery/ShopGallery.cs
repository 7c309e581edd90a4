/*
 * Photographs the shop in three separate games, one for each salon, by mixing published messages
 * with taps on named buttons. The first game passes through a locked page, a refused purchase, a
 * delivery and its parcel before its salon is upgraded to the end; the other two go almost
 * straight to the upgrading. In each, BuyEverything is repeated until no upgrade group is
 * recommended. A step starts from the screen that the one before it left open, so the order of
 * calls matters.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Tools;

/// <summary>The shop from a first visit to a finished salon, with the delivery and the parcel between.</summary>
internal sealed class ShopGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        ShootMapleStreet(gallery);
        ShootFinishedSalon(gallery, 1, "spa");
        ShootFinishedSalon(gallery, 2, "studio");
    }

    private static void ShootMapleStreet(Gallery gallery)
    {
        // Levels are counted from 0, so 7 is the eighth day.
        using var game = gallery.AtMain(game => game.Get<LevelDataProvider>().LevelId = 7);
        var (wallet, upgrades) = (game.Get<ResourceDataProvider>(), game.Get<UpgradesDataProvider>());
        Broker.Publish(new ShowScreenMessage(ScreenId.Shop));
        gallery.Shot(game, "shop");
        Broker.Publish(new ShowUpgradePageRequest("maple.group.manicure"));
        gallery.Shot(game, "shop-locked");
        Broker.Publish(new ShowUpgradePageRequest("maple.group.dryer"));
        // With no gold the tap on Buy is refused; the same tap goes through below, once the wallet
        // holds 12480.
        wallet[GoldResource] = 0;
        game.Tap("Buy");
        gallery.Shot(game, "shop-refused");
        game.Tap("Close");

        wallet[GoldResource] = 12480;
        game.Tap("Buy");
        gallery.Shot(game, "shop-delivery", afterSeconds: 3);
        game.Tap("Close");
        gallery.Shot(game, "main-delivery");
        // The clock jumps an hour, so that the parcel can be shot without playing through the
        // wait.
        game.Machine.Clock.Advance(TimeSpan.FromHours(1));
        gallery.Shot(game, "parcel", afterSeconds: 1.2f);
        game.Tap("Continue");
        gallery.Shot(game, "parcel-opening", afterSeconds: 0.45f);
        // No tap separates this picture from the last one, only the time that passes.
        gallery.Shot(game, "parcel-open", afterSeconds: 1.5f);
        game.Tap("Continue");
        gallery.Shot(game, "upgrade-wipe", afterSeconds: 0.72f);

        (wallet[GoldResource], wallet[DiamondResource], game.Get<LevelDataProvider>().LevelId) = (99999, 235, 29);
        // A pass moves each unfinished group on by one step, so a group with three steps left
        // needs three passes. A pass that upgraded nothing would keep this loop running forever.
        while (upgrades.GetRecommendedUpgradeGroup() is not null)
            BuyEverything(game, gallery);
        gallery.Shot(game, "main-upgraded", afterSeconds: 2);
        Broker.Publish(FlowEvent.Exit);
        game.Tap("Shop");
        gallery.Shot(game, "shop-unselected");
        game.Tap("Upgrade");
        gallery.Shot(game, "shop-complete");
    }

    /// <summary>Every page of a later salon's shop, bought step by step to the end.</summary>
    private static void ShootFinishedSalon(Gallery gallery, int location, string name)
    {
        using var game = gallery.AtMain(game => (game.Get<LevelDataProvider>().LocationId, game.Get<LevelDataProvider>().LevelId) = (location, 29));
        (game.Get<ResourceDataProvider>()[GoldResource], game.Get<ResourceDataProvider>()[DiamondResource]) = (99999, 235);
        Broker.Publish(new ShowScreenMessage(ScreenId.Shop));
        gallery.Shot(game, $"{name}-shop");
        game.Tap("Close");
        while (game.Get<UpgradesDataProvider>().GetRecommendedUpgradeGroup() is not null)
            BuyEverything(game, gallery, $"{name}-parcel-many");
        gallery.Shot(game, $"{name}-upgraded", afterSeconds: 2);
    }

    /// <summary>Buys the next step of every group, looking over each page on the way.</summary>
    private static void BuyEverything(GameDriver game, Gallery gallery, string manyParcels = "parcel-many")
    {
        var upgrades = game.Get<UpgradesDataProvider>();
        // Listed once, before any purchase, so that the pages, the requests, the forced upgrades
        // and the count below all cover the same groups even as their state changes.
        var ids = upgrades.GetUpgradeGroupInfos().Where(info => !info.IsUpgraded).Select(info => info.Item.Id).ToList();
        Broker.Publish(new ShowScreenMessage(ScreenId.Shop));
        foreach (var id in ids)
        {
            Broker.Publish(new ShowUpgradePageRequest(id));
            gallery.Inspect(game, id);
            Broker.Publish(new UpgradeRequest(id));
        }

        // Completes the steps without moving the clock, unlike the first delivery with its hour.
        ids.ForEach(upgrades.ForceUpgrade);
        game.Tap("Continue");
        // Three groups give a picture, two do not. The name stays the same from pass to pass.
        if (ids.Count > 2)
            gallery.Shot(game, manyParcels, afterSeconds: 2);
        game.Tap("Continue");
    }
}
