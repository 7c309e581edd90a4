using VelvetChair.Game.Story.NewTutorial;

namespace VelvetChair.Tools;

/// <summary>Every presentation, and the help halfway through Maple Street.</summary>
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
    }
}
