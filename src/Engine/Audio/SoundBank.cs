using System.Collections.Concurrent;
using System.Threading;

namespace VelvetChair.Engine.Audio;

/// <summary>
/// Synthesises each sound when it is first played, or ahead of time on a thread of its own, and holds it until the game
/// lets it go.
/// </summary>
internal sealed class SoundBank(ContentFiles files)
{
    private readonly ConcurrentDictionary<string, Sound> _sounds = new();
    private readonly ConcurrentDictionary<string, bool> _letGo = new();
    private readonly ConcurrentQueue<string> _wanted = new();
    private readonly Lazy<Orchestra> _orchestra = new(() => Recipes.ReadOrchestra(files));
    private readonly Lock _lock = new();
    private Queue<string> _rest = [];
    private Thread? _worker;
    private volatile Action<LogEntry>? _log;
    private volatile bool _heapHasLeftovers;

    public Thread? Worker
    {
        get
        {
            lock (_lock)
                return _worker;
        }
    }

    /// <summary>In the background the sound may come without its clip, which is then the next to be made.</summary>
    public Sound Get(string path)
    {
        _letGo.TryRemove(path, out _);
        var sound = Read(path);
        if (_log is null)
            Synthesise(sound);
        else if (sound is { Clip: null, Recipe.mute: null })
            Want(path);
        return sound;
    }

    public bool IsHeld(string path) => _sounds.TryGetValue(path, out var sound) && sound.Clip is not null;

    /// <summary>Makes the sound ahead of its first playing, in the background if sounds are made there.</summary>
    public void Prepare(string path)
    {
        _letGo.TryRemove(path, out _);
        if (_log is not null)
            Want(path);
    }

    /// <summary>Keeps the sound if it is held, and otherwise leaves it out of the sounds made ahead until it is wanted.</summary>
    public void Postpone(string path)
    {
        if (!IsHeld(path))
            _letGo[path] = true;
    }

    /// <summary>
    /// Gives the samples back until the sound is next wanted. A voice that is still dying away keeps its own until it
    /// is over.
    /// </summary>
    public void LetGo(string path)
    {
        _letGo[path] = true;
        if (_sounds.TryGetValue(path, out var sound) && sound.Clip is not null)
        {
            sound.Clip = null;
            _heapHasLeftovers = true;
            if (_log is not null)
                StartWorker();
        }
    }

    /// <returns>The thread that does the work, which ends when every sound that is not let go is made.</returns>
    public Thread SynthesiseInBackground(Action<LogEntry> log)
    {
        lock (_lock)
        {
            _log = log;
            _rest = new Queue<string>(Recipes.AllEvents(files));
            return StartWorker();
        }
    }

    private void Want(string path)
    {
        _wanted.Enqueue(path);
        StartWorker();
    }

    private Thread StartWorker()
    {
        lock (_lock)
        {
            if (_worker is not null)
                return _worker;

            _worker = new Thread(SynthesiseWanted)
            {
                Name = "Synthesis",
                IsBackground = true,
                Priority = ThreadPriority.Lowest,
            };
            _worker.Start();
            return _worker;
        }
    }

    private void SynthesiseWanted()
    {
        var buffers = new SynthesisBuffers();
        while (TakeNext(buffers) is { } path)
        {
            try
            {
                if (_letGo.ContainsKey(path) || !Synthesise(Read(path), buffers))
                    continue;

                _heapHasLeftovers = true;

                // Let go while it was being made.
                if (_letGo.ContainsKey(path))
                    Read(path).Clip = null;
            }
            catch (Exception exception)
            {
                // A broken recipe costs its own sound, not the others or the game.
                _log!(new LogEntry(LogType.Error, $"{path} cannot be synthesised: {exception.Message}", exception.ToString()));
            }
        }
    }

    /// <summary>Null once nothing is left to do, and then the thread is over.</summary>
    private string? TakeNext(SynthesisBuffers buffers)
    {
        while (true)
        {
            lock (_lock)
            {
                if (_wanted.TryDequeue(out var path) || _rest.TryDequeue(out path))
                    return path;

                if (!_heapHasLeftovers)
                {
                    _worker = null;
                    return null;
                }

                _heapHasLeftovers = false;
            }

            // A sound let go keeps its samples until the collector has found it unused and they are freed, and
            // the batch's own buffers would leave large blocks in the heap for good.
            buffers.Clear();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            GC.WaitForPendingFinalizers();
        }
    }

    private Sound Read(string path) =>
        _sounds.GetOrAdd(path, static (path, files) => new Sound(Recipes.Read(files, path)), files);

    private bool Synthesise(Sound sound, SynthesisBuffers? buffers = null)
    {
        if (sound is not { Clip: null, Recipe.mute: null })
            return false;

        sound.Clip = Synthesiser.Render(sound.Recipe, _orchestra.Value, buffers);
        return true;
    }
}
