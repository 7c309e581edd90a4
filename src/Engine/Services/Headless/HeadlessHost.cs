using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;

namespace VelvetChair.Engine.Services;

/// <summary>Runs a game with no window, on a manual clock and pointer, as fast as it can.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _errors = new();

    public HeadlessHost(TemplateCatalog templates, HeadlessMachine? machine = null)
    {
        Machine = machine ?? new HeadlessMachine();
        Runtime = new Runtime(new Platform
        {
            Content = Machine.Content,
            Templates = templates,
            Clock = Machine.Clock,
            Preferences = Machine.Preferences,
            Device = Machine.Device,
            Audio = Machine.HasSpeakers ? new AudioOutput(Machine.Content) : null,
            Settings = new ConfigurationBuilder().AddInMemoryCollection(Machine.Settings).Build(),
            Home = Machine.Home,
            RecordsCap = Machine.RecordsCap,
            LogSink = Record,
            Seed = Machine.Seed,
        });
        RunFrame = Runtime.Step;
    }

    public HeadlessMachine Machine { get; }

    public Runtime Runtime { get; }

    /// <summary>What a step does with its seconds. Replace it to draw or time the frames as well.</summary>
    public Action<float> RunFrame { get; set; }

    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Hands over the errors logged so far. Any that nobody takes make the next step, or the quit, throw.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [];
        while (_errors.TryDequeue(out var entry))
            taken.Add(entry);
        return taken;
    }

    /// <summary>Lets logged errors pile up for <see cref="TakeErrors"/> instead of stopping at the next step.</summary>
    public bool ExpectsErrors { get; set; }

    public void Step(float seconds = FrameTime)
    {
        if (!ExpectsErrors)
            ThrowLoggedErrors();
        Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
        RunFrame(seconds);
    }

    /// <summary>Runs frames for so many real seconds.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    public void RunUntil(
        Func<bool> condition,
        float timeoutSeconds = 300,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        Runtime.MakeCurrent();
        for (var frames = (int)(timeoutSeconds / FrameTime); !condition(); frames--)
        {
            if (frames == 0)
                throw new TimeoutException($"After {timeoutSeconds} s, still not: {description}");
            Step();
        }
    }

    /// <summary>Presses and releases at a world position within one frame, and runs that frame.</summary>
    public void Click(Vector2 position)
    {
        Runtime.MakeCurrent();
        Pointer.Press(position);
        Pointer.Release(position);
        Step();
    }

    /// <summary>Presses a key, and runs the frame that delivers it.</summary>
    public void PressKey(Key key)
    {
        Runtime.MakeCurrent();
        Keyboard.Press(key);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Runtime.MakeCurrent();
        Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Pointer.Release(to);
        Step();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        ThrowLoggedErrors();
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.IsError)
            _errors.Enqueue(entry);
    }

    private void ThrowLoggedErrors()
    {
        if (!_errors.IsEmpty)
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', TakeErrors().Take(5)));
    }
}
