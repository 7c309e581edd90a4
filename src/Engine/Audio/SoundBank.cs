using System.Collections.Concurrent;
using System.Threading;

namespace VelvetChair.Engine.Audio;

/// <summary>Synthesises each sound once: when it is first played, or ahead of time on a thread of its own.</summary>
internal sealed class SoundBank(ContentFiles files)
{
    private readonly ConcurrentDictionary<string, Sound> _sounds = new();
    private readonly ConcurrentQueue<string> _wanted = new();
    private readonly Lazy<Orchestra> _orchestra = new(() => Recipes.ReadOrchestra(files));
    private bool _worksInBackground;

    /// <summary>In the background the sound may come without its clip, which is then the next to be made.</summary>
    public Sound Get(string path)
    {
        var sound = Read(path);
        if (!_worksInBackground)
            Synthesise(sound);
        else if (sound is { Clip: null, Recipe.mute: null })
            _wanted.Enqueue(path);
        return sound;
    }

    public Thread SynthesiseInBackground(Action<LogEntry> log)
    {
        _worksInBackground = true;
        var thread = new Thread(() => SynthesiseAll(log))
        {
            Name = "Synthesis",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        };
        thread.Start();
        return thread;
    }

    private void SynthesiseAll(Action<LogEntry> log)
    {
        var rest = new Queue<string>(Recipes.AllEvents(files));
        while (_wanted.TryDequeue(out var path) || rest.TryDequeue(out path))
        {
            try
            {
                Synthesise(Read(path));
            }
            catch (Exception exception)
            {
                // A broken recipe costs its own sound, not the others or the game.
                log(new LogEntry(LogType.Error, $"{path} cannot be synthesised: {exception.Message}", exception.ToString()));
            }
        }

        // The music was mixed in buffers twice its size, which the heap would otherwise keep for good.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    private Sound Read(string path) =>
        _sounds.GetOrAdd(path, static (path, files) => new Sound(Recipes.Read(files, path)), files);

    private void Synthesise(Sound sound)
    {
        if (sound is { Clip: null, Recipe.mute: null })
            sound.Clip = Synthesiser.Render(sound.Recipe, _orchestra.Value);
    }
}
