/*
 * Photographs the salons screen in two games, one with levels set by hand and one fresh, and the
 * languages screen at the end of the first.
 */
namespace VelvetChair.Tools;

/// <summary>The salons screen before and with its income, and the languages screen.</summary>
internal sealed class SalonsGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        ShootMapleStreet(gallery);
        ShootLockedCard(gallery);
    }

    private static void ShootMapleStreet(Gallery gallery)
    {
        using var game = gallery.AtMain(game => game.Get<LevelDataProvider>().LevelId = 7);
        Broker.Publish(new ShowScreenMessage(ScreenId.Locations));
        gallery.Shot(game, "salons");
        game.Tap("Close");
        // Raised from 7 to 22 while the screen is closed; opening it again shows the income.
        game.Get<LevelDataProvider>().LevelId = 22;
        Broker.Publish(new ShowScreenMessage(ScreenId.Locations));
        gallery.Shot(game, "salons-income");
        game.Tap("Collect");
        gallery.Shot(game, "salons-collected", afterSeconds: 0.75f);
        // The picture catches the collecting at 0.75 seconds; this lets it finish before Close.
        game.Run(2);
        game.Tap("Close");
        Broker.Publish(new ShowScreenMessage(ScreenId.Languages));
        gallery.Shot(game, "languages");
    }

    private static void ShootLockedCard(Gallery gallery)
    {
        // No level is arranged, so the salons appear as a new player finds them.
        using var game = new GameDriver(gallery.Machine());
        game.RunToMain();
        game.Tap("Salons");
        gallery.Shot(game, "salons-locked");
    }
}
