namespace VelvetChair.Game.Flow;

/// <summary>
/// Lets clicks through only once a moment has passed since it was restarted. A button that comes on view by itself lies
/// under a pointer that was busy elsewhere: the second half of a double click, or a click meant for the room, must not
/// spend anything.
/// </summary>
public sealed class ClickSettling
{
    private const double Seconds = 0.5;

    private double _since = double.NegativeInfinity;

    public bool IsSettled => Time.UnscaledNow - _since >= Seconds;

    public void Restart() => _since = Time.UnscaledNow;

    public Observable<Unit> Of(Button button) => button.Clicked.Where(_ => IsSettled);
}
