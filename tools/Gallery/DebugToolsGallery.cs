namespace VelvetChair.Tools;

/// <summary>What a Debug build adds: the cheat menu, the error log and the debug screen.</summary>
internal sealed class DebugToolsGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        var machine = gallery.Machine();
        machine.Device.IsDebugBuild = true;
        using var game = new GameDriver(machine);
        game.RunToMain();

        game.Tap("Cheats");
        game.Tap("Debug screen");
        gallery.Shot(game, "debug-screen");
        game.Tap("Done");

        Log.Error("A sample error, logged for this picture");
        game.TakeErrors();
        game.Tap("Resources");
        game.Click(Scene.FindAll<ExeptionLog>().Single().RectNode.WorldCenter);
        gallery.Shot(game, "debug-error-log");
    }
}
