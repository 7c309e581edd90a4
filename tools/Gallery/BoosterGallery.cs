/*
 * Stocks the wallet with chosen amounts, then plays one game from the pre-booster choice into a
 * running level, where a booster is opened and used.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Tools;

/// <summary>Pre-boosters before a level, boosters in one, and their popup.</summary>
internal sealed class BoosterGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain();
        var wallet = game.Get<ResourceDataProvider>();
        (wallet[PlayerSpeedPreBooster], wallet[RewardPreBooster], wallet[ResetAwaitBooster], wallet[FinishProceduresBooster]) = (1250, 0, 3, 0);
        game.Tap("Play");
        game.Tap($"{PlayerSpeedPreBooster}");
        game.Tap($"Locked{ProcedureAccelerationPreBooster}");
        gallery.Shot(game, "pre-boosters", afterSeconds: 1);
        // The wallet holds none of this one, so the tap leads to the offer to buy it.
        game.Tap($"{RewardPreBooster}");
        gallery.Shot(game, "booster-buy");
        game.Tap("Close");
        // The button tapped above under its Locked name is tapped below under its plain one.
        wallet.AddInfiniteTime(ProcedureAccelerationPreBooster, 1800);
        game.Tap($"{PlayerSpeedPreBooster}");
        game.Tap($"{ProcedureAccelerationPreBooster}");
        gallery.Shot(game, "pre-booster-endless", afterSeconds: 1);
        game.Tap("Start");
        game.RunUntil(() => game.IsShown(ScreenId.Hud));
        gallery.Shot(game, "boosters", afterSeconds: 4);
        game.Tap($"{ResetAwaitBooster}");
        gallery.Shot(game, "booster-use");
        game.Tap("Use");
        // A short delay, to catch the effect while it is still under way.
        gallery.Shot(game, "booster-action", afterSeconds: 0.3f);
    }
}
