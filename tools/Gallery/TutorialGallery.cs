using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Tools;

/// <summary>Every step of the first three days in both groups, as a newcomer meets them from an empty save.</summary>
internal sealed class TutorialGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        Play(gallery, ControlMethod.B, days: 3);
        Play(gallery, ControlMethod.A, days: 2);
    }

    private static void Play(Gallery gallery, ControlMethod group, int days)
    {
        var machine = gallery.Machine();
        machine.Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        using var game = new GameDriver(machine) { PlaysGuidance = true };
        game.RunToMain();
        var newcomer = new Newcomer(game);
        var levels = game.Get<LevelDataProvider>();
        var shown = 0;
        using var steps = Broker.Receive<TutorialHintData>().Subscribe(_ => shown++);
        for (var shot = 1; levels.LevelId < days; shot++)
        {
            var before = shown;
            newcomer.PlayUntil(() => shown > before || levels.LevelId >= days);
            if (shown > before)
                gallery.Shot(game, $"tutorial-{group.ToString().ToLowerInvariant()}-{shot:00}", afterSeconds: 0.5f);
        }
    }
}
