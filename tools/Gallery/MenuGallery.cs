namespace VelvetChair.Tools;

/// <summary>
/// The way in: the loading screen with its consent panel, the main screen and the settings, and the loading screen of a
/// game whose content is broken.
/// </summary>
internal sealed class MenuGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = new GameDriver(gallery.Machine());
        gallery.Shot(game, "loading");
        game.Reach("Continue");
        game.Tap("Accept");
        gallery.ShotInEveryShape(game, "loading-done");
        game.Tap("Continue");
        game.RunUntil(() => game.IsShown(ScreenId.Main));
        gallery.ShotInEveryShape(game, "main");

        var wallet = game.Get<ResourceDataProvider>();
        (wallet[ResourceType.GoldResource], wallet[ResourceType.DiamondResource]) = (1_234_567, 23_456);
        gallery.Shot(game, "main-rich", afterSeconds: 2);
        game.Tap("Settings");
        game.Tap(nameof(VibrationButton));
        gallery.Shot(game, "settings");
        game.Tap("Settings.Language");
        gallery.Shot(game, "settings-language");
        ShootFailedStart(gallery);
    }

    private static void ShootFailedStart(Gallery gallery)
    {
        var machine = gallery.Machine();
        var settings = ContentFiles.Shipped.ReadText("Settings/Game.yaml");
        machine.Content = ContentFiles.Shipped.With(("Settings/Game.yaml", settings + "\nbroken: true\n"));
        using var game = new GameDriver(machine) { ExpectsErrors = true };
        game.Reach("Button.Quit");
        gallery.Shot(game, "loading-failed");
        game.TakeErrors();
    }
}
