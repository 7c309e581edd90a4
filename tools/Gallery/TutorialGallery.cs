using VelvetChair.Game.Story.Tutorial;

namespace VelvetChair.Tools;

/// <summary>
/// Every step of the first three days in both groups, as a newcomer meets them from an empty save, and the first machine
/// lesson on the day that the shampoo machine opens.
/// </summary>
internal sealed class TutorialGallery : IGallerySection
{
    private const int MachineDay = 6;

    public void Shoot(Gallery gallery)
    {
        foreach (var group in new[] { ControlMethod.B, ControlMethod.A })
        {
            Play(gallery, group, "tutorial", untilLevel: 3, lesson: null);
            Play(gallery, group, "tutorial-machine", untilLevel: MachineDay + 1, lesson: "FirstMachine");
        }
    }

    /// <param name="lesson">The one group to play, from its day on, with those before it finished; null for all from the first day.</param>
    private static void Play(Gallery gallery, ControlMethod group, string name, int untilLevel, string? lesson)
    {
        var machine = gallery.Machine();
        machine.Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)group);
        using var game = new GameDriver(machine) { PlaysGuidance = true };
        var groups = Content.Load<TutorialSettings>($"{TutorialController.GroupsFolder}/{group}").groups;
        var played = groups.SingleOrDefault(each => each.name == lesson);
        game.RunToMain(driver =>
        {
            if (played is null)
                return;
            driver.Get<LevelDataProvider>().SetLastLevel(0, untilLevel - 1);
            var finished = new PrefsIntStorage<string>(TutorialController.StatusPrefix);
            foreach (var earlier in groups.TakeWhile(each => each != played))
                finished[earlier.Key] = 1;
        });
        var newcomer = new Newcomer(game);
        var levels = game.Get<LevelDataProvider>();
        var shown = 0;
        var mostShots = played?.steps.Count(step => !step.silent) ?? int.MaxValue;
        using var steps = Broker.Receive<TutorialHintData>().Subscribe(_ => shown++);
        for (var shot = 1; levels.LevelId < untilLevel && shown < mostShots; shot++)
        {
            var before = shown;
            newcomer.PlayUntil(() => shown > before || levels.LevelId >= untilLevel);
            if (shown > before)
                gallery.Shot(game, $"{name}-{group.ToString().ToLowerInvariant()}-{shot:00}", afterSeconds: 0.5f);
        }
    }
}
