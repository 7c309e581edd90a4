using System.Collections.Concurrent;

namespace VelvetChair.Tools;

/// <summary>One feature's pictures. It is asked once for each language, and plays the real game to each state.</summary>
internal interface IGallerySection
{
    void Shoot(Gallery gallery);
}

/// <summary>Takes the pictures in one language, and notes raw keys, overflowing texts and logged errors on the way.</summary>
internal sealed class Gallery(DirectoryInfo folder, DeviceLanguage language, ConcurrentQueue<string> faults)
{
    public DeviceLanguage Language => language;

    public static List<string> Run(DirectoryInfo folder, string only)
    {
        folder.Create();
        ConcurrentQueue<string> faults = [];
        var jobs = from section in Discovery.All<IGallerySection>()
                   where section.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)
                   from language in new[] { DeviceLanguage.English, DeviceLanguage.Russian }
                   select (section, language);
        Parallel.ForEach(jobs, job =>
        {
            try
            {
                job.section.Shoot(new Gallery(folder, job.language, faults));
            }
            catch (Exception exception)
            {
                faults.Enqueue($"{job.section.GetType().Name} in {job.language}: {exception}");
            }
        });
        return [.. faults.Distinct().Order()];
    }

    /// <summary>A new machine that speaks this gallery's language.</summary>
    public HeadlessMachine Machine() => new() { Device = { Culture = new(language.ToIso()) } };

    /// <summary>A new game at its main screen; see <see cref="GameDriver.RunToMain"/>.</summary>
    public GameDriver AtMain(Action<GameDriver>? arrange = null)
    {
        var game = new GameDriver(Machine());
        game.RunToMain(arrange);
        return game;
    }

    /// <summary>Lets animations settle, then saves the picture.</summary>
    public void Shot(HeadlessHost game, string name, float afterSeconds = 0.6f, int width = 1920)
    {
        game.Run(afterSeconds);
        var file = $"{name}.{language.ToIso().ToLowerInvariant()}.png";
        game.SavePng(Path.Combine(folder.FullName, file), width);
        Inspect(game, file);
    }

    /// <summary>The same, and in English also in a 4:3 and a 21:9 window.</summary>
    public void ShotInEveryShape(HeadlessHost game, string name, float afterSeconds = 0.6f)
    {
        game.Run(afterSeconds);
        if (language == DeviceLanguage.English)
        {
            Shot(game, $"{name}-4x3", afterSeconds: 0, width: 1440);
            Shot(game, $"{name}-21x9", afterSeconds: 0, width: 2520);
        }
        Shot(game, name, afterSeconds: 0);
    }

    /// <summary>Notes the faults of what is on view, for a state that needs no picture of its own.</summary>
    public void Inspect(HeadlessHost game, string state)
    {
        game.Step();
        foreach (var label in Scene.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0 && label.Overflows))
            faults.Enqueue($"{state}: \"{label.Text}\" overflows {label.Node}");
        foreach (var warning in game.Logged.Where(entry => entry.Text.StartsWith("Translation", StringComparison.Ordinal)))
            faults.Enqueue(warning.Text);
    }
}
