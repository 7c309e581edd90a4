namespace VelvetChair.Game.Flow;

/// <summary>A station's small and big ring, of which at most one shows.</summary>
public sealed class ProgressBarsGroup : Component
{
    public TimerRefs smallProgressBarRefs = null!;
    public TimerRefs bigProgressBarRefs = null!;

    /// <summary>Setting it shows that ring and hides the other.</summary>
    public TimerType activeTimerType
    {
        get;
        set
        {
            field = value;
            smallProgressBarRefs.root.Active = value == TimerType.Small;
            bigProgressBarRefs.root.Active = value == TimerType.Big;
        }
    }

    public TimerRefs activeRefs => activeTimerType == TimerType.Big ? bigProgressBarRefs : smallProgressBarRefs;

    public RadialProgressBar activeTimer => activeRefs.bar;

    protected override void OnFirstFrame() => smallProgressBarRefs.root.Active = bigProgressBarRefs.root.Active = false;
}

public sealed record TimerRefs(Node root, RadialProgressBar bar);
