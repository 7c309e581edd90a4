/*
 * Photographs the tutorial presentations, the help screen and the hand hints in one game, then the
 * help of two later salons in a new game each. Presentations are requested through the Broker
 * instead of being played to, and each is dismissed before the next is asked for. The hints come
 * from leaving the game idle, so extra clicks before those pictures would change them.
 */
using VelvetChair.Game.Story.NewTutorial;

namespace VelvetChair.Tools;

/// <summary>Every presentation, and the help halfway through each salon.</summary>
internal sealed class GuidanceGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain(game => game.Get<LevelDataProvider>().SetLastLevel(0, 12));
        foreach (var presentation in Content.LoadAll<TutorialHintSettings>(TutorialController.TutorialsSettingsPath))
        {
            Broker.Publish(new TutorialScreenRequest(presentation, TutorialController.GetHintPrefab(presentation), true));
            gallery.Shot(game, $"presentation-{presentation.AssetName.ToLowerInvariant()}");
            game.Tap("Tutorial.GotIt");
        }

        game.Tap("Help");
        gallery.ShotInEveryShape(game, "help");
        game.Tap("Drying");
        gallery.Shot(game, "help-replay");
        game.Tap("Tutorial.GotIt");
        game.Tap("Close");

        // The hand over the main screen, then at a client who waits with no one to send her.
        gallery.Shot(game, "hint-main", afterSeconds: 3.5f);
        game.OpenDoors();
        game.RunUntil(() => Scene.FindAll<HintTap>().Any(tap => tap.IsRunning), 30);
        gallery.Shot(game, "hint-client", afterSeconds: 0.5f);
        // Clicks the point that the running hint itself carries, so the game moves on the way the
        // hint directs.
        game.Click(Scene.FindAll<HintTap>().First(tap => tap.IsRunning).point);
        gallery.Shot(game, "hint-stations", afterSeconds: 0.8f);
        ShootHelp(gallery, "help-spa", 1, Staging.EverythingOpenAtTheSpa);
        ShootHelp(gallery, "help-studio", 2, Staging.EverythingOpenAtTheStudio);
    }

    private static void ShootHelp(Gallery gallery, string name, int location, int won)
    {
        using var game = gallery.AtMain(game =>
        {
            // ShootHelp's last argument becomes the LevelId, set along with the location while the
            // game is being arranged.
            var levels = game.Get<LevelDataProvider>();
            (levels.LocationId, levels.LevelId) = (location, won);
        });
        game.Tap("Help");
        gallery.ShotInEveryShape(game, name);
    }
}
