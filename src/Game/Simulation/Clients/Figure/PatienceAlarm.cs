/*
 * Sizes the marks on every late frame by one sine of the clock, so that they throb together.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Shows throbbing marks while a ring is in its red zone.</summary>
public sealed class PatienceAlarm : Component
{
    private const float BeatsPerSecond = 2;
    private const float Swell = 0.1f;

    public GradientRadialProgressBar ring = null!;
    public Node[] marks = [];

    protected override void OnLateFrame()
    {
        // Two full sine turns a second swing the scale between 0.9 and 1.1.
        var scale = new Vector2(1 + Swell * (float)Math.Sin(Time.Now * Math.Tau * BeatsPerSecond));
        foreach (var mark in marks)
        {
            mark.Active = ring.IsInRedZone;
            mark.LocalScale = scale;
        }
    }
}
