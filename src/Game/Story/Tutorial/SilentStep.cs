namespace VelvetChair.Game.Story.Tutorial;

/// <summary>A pause, a marker, or words with no circle that any tap ends.</summary>
public sealed class SilentStep : StepSettings
{
    private static readonly Vector2 FarLeft = new(-5000, 0);

    public override void StartStep()
    {
        if (delay == 0)
            DoStart(FarLeft, Vector2.Zero, null);
        else
            Disposables.Add(Frames.After(delay).Subscribe(_ => DoStart(FarLeft, Vector2.Zero, null)));
    }
}
