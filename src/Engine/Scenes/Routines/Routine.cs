/*
 * Drives an iterator of waits, one MoveNext at a time. RoutineRunner takes the first step through
 * StepAfter as it starts the routine, then on each pass calls Resume and afterwards
 * ReleaseIfStopped. Dispose only sets a flag; the iterator is disposed in that later sweep.
 */
namespace VelvetChair.Engine.Scenes;

/// <summary>A task spread over frames, hosted by a component. Disposing it stops it.</summary>
public sealed class Routine : IDisposable
{
    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _epoch;
    private bool _hasEnded;
    private long _steppedInFrame;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        _host = host;
        _steps = steps;
        // Once the host's epoch differs from this copy, the routine counts as stopped.
        _epoch = host.RoutineEpoch;
    }

    public bool IsRunning => !_hasEnded && _epoch == _host.RoutineEpoch && !_host.Node.IsDestroyed;

    internal bool IsReleased { get; private set; }

    public void Dispose() => _hasEnded = true;

    /// <summary>Lets a routine that was cut short leave its <c>using</c> and <c>finally</c> blocks.</summary>
    internal void ReleaseIfStopped()
    {
        if (IsRunning)
            return;

        IsReleased = true;
        Log.Guard(_steps, static steps => steps.Dispose());
    }

    internal void Resume(bool atEndOfFrame)
    {
        var wait = _steps.Current;
        // The frame check keeps a routine started earlier in this frame from stepping twice; the
        // end-of-frame pass skips it, so a step that yields EndOfFrame can go on in the same
        // frame.
        if (IsRunning && wait.IsAtEndOfFrame == atEndOfFrame && (atEndOfFrame || _steppedInFrame != Time.Frame))
            StepAfter(wait);
    }

    internal void StepAfter(Wait wait)
    {
        try
        {
            // Tested inside the try, so a condition that throws ends the routine too.
            if (!wait.IsOver)
                return;
            _steppedInFrame = Time.Frame;
            if (!_steps.MoveNext())
                _hasEnded = true;
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            Log.Exception(exception);
        }
    }
}
