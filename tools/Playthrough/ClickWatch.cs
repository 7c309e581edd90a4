namespace VelvetChair.Tools;

/// <summary>Times the presses as the game receives them, so that the player's pace is measured rather than trusted.</summary>
internal sealed class ClickWatch
{
    private double _lastPressAt = double.NegativeInfinity;

    public int Clicks { get; private set; }

    /// <summary>The fewest seconds between two presses.</summary>
    public double ShortestPause { get; private set; } = double.PositiveInfinity;

    public void Watch(HeadlessHost host) => host.RunFrame += _ =>
    {
        if (!Pointer.WentDown)
            return;

        Clicks++;
        ShortestPause = Math.Min(ShortestPause, Time.UnscaledNow - _lastPressAt);
        _lastPressAt = Time.UnscaledNow;
    };
}
