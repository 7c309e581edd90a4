namespace VelvetChair.Game.Flow;

/// <summary>
/// The one owner of the time scale. Overlays that stop the game freeze it, and the last to let go gives back the scale of
/// the moment, so a pause or a cutscene underneath stays in force; a flow event that sets the scale during a freeze is
/// kept for that moment instead of breaking the freeze.
/// </summary>
public static class TimeScale
{
    private static State Current => Runtime.Local<State>();

    public static bool IsFrozen => Current.Holds > 0;

    public static void Set(float scale)
    {
        var state = Current;
        if (state.Holds > 0)
            state.Found = scale;
        else
            Time.Scale = scale;
    }

    /// <summary>Stops time until the returned hold is disposed; disposing it twice lets go once.</summary>
    public static IDisposable Freeze()
    {
        var state = Current;
        if (state.Holds++ == 0)
        {
            state.Found = Time.Scale;
            Time.Scale = 0;
        }

        return new Hold(state);
    }

    private sealed class State
    {
        public int Holds;
        public float Found = 1;
    }

    private sealed class Hold(State state) : IDisposable
    {
        private bool _released;

        public void Dispose()
        {
            if (_released)
                return;
            _released = true;
            if (--state.Holds == 0)
                Time.Scale = state.Found;
        }
    }
}
