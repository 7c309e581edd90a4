using System.Threading;

namespace VelvetChair.Engine;

/// <summary>
/// One run of a game. All state that the game's code treats as process-wide belongs to it, and the static facades
/// (<see cref="Broker"/>, <see cref="Time"/> and the like) only read the current one.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;
    private static int _localCount;

    private object?[] _locals = new object?[64];
    private bool _hasQuit;

    static Runtime() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    /// <summary>Starts a run and makes it the current one on this thread.</summary>
    public Runtime(Platform platform)
    {
        Platform = platform;
        MakeCurrent();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }

    internal FrameClock Clock { get; } = new();

    /// <summary>The current run's one instance of <typeparamref name="T"/>, made on first use.</summary>
    public static T Local<T>() where T : class, new()
    {
        var runtime = Current;
        var slot = Slot<T>.Index;
        if (slot >= runtime._locals.Length)
            Array.Resize(ref runtime._locals, slot * 2);
        if (runtime._locals[slot] is T existing)
            return existing;

        var created = new T();
        runtime._locals[slot] = created;
        return created;
    }

    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame. The game leans on this order; the host draws afterwards.</summary>
    public void Step(float elapsedSeconds)
    {
        MakeCurrent();
        var components = Local<ComponentScheduler>();
        var routines = Local<RoutineRunner>();
        var scenes = Local<SceneDirector>();

        Clock.Advance(elapsedSeconds);
        scenes.RunPendingLoads();
        components.RunFirstFrames();
        Local<PointerRouter>().Dispatch();
        Local<KeyRouter>().Dispatch();
        components.Run(FramePhase.Frame);
        Frames.Tick();
        routines.Resume();
        components.Run(FramePhase.Animate);
        Local<TweenRunner>().Advance();
        // What appeared during this frame is set up before it is first drawn.
        components.RunFirstFrames();
        components.Run(FramePhase.Late);
        components.Run(FramePhase.Layout);
        routines.ResumeAtEndOfFrame();
        scenes.DestroyDoomed();
        Preferences.LogFaults();
    }

    /// <summary>Quits: tells the game, then releases whatever the run holds.</summary>
    public void Dispose()
    {
        if (_hasQuit)
            return;

        MakeCurrent();
        _hasQuit = true;
        Application.NotifyQuit();
        foreach (var local in _locals.OfType<IDisposable>())
            local.Dispose();
        Preferences.Flush();
        Preferences.LogFaults();
        _current = null;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _localCount);
    }
}
