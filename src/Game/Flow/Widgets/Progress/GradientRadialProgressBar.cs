namespace VelvetChair.Game.Flow;

/// <summary>A ring that changes colour as it empties, and announces when little is left.</summary>
public sealed class GradientRadialProgressBar : RadialProgressBar
{
    /// <summary>The colour for a value from 0 to 1.</summary>
    public Func<float, Color> gradient = null!;

    public float redZoneValue;

    public bool IsInRedZone => (reverse ? 1 - timer.Fill : timer.Fill) <= redZoneValue;

    public override void SetFillBar(float value)
    {
        var wasInRedZone = IsInRedZone;
        base.SetFillBar(value);
        timer.Color = gradient(value);
        if (!wasInRedZone && value <= redZoneValue)
            Broker.Publish(new ProgressBarRedZoneEntered(this));
    }
}

public sealed record ProgressBarRedZoneEntered(GradientRadialProgressBar GradientRadialProgressBar);
