namespace VelvetChair.Engine.Services;

/// <summary>Tells a view when the whole seconds of a time left have changed, so that it writes its text once a second.</summary>
public struct Countdown
{
    private int? _shown;

    public bool Ticked(TimeSpan left, out int seconds)
    {
        seconds = left.WholeSeconds();
        var changed = seconds != _shown;
        _shown = seconds;
        return changed;
    }
}
