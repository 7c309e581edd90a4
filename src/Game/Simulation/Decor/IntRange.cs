namespace VelvetChair.Game.Simulation;

/// <summary>Whole numbers from <c>start</c> up to but not including <c>end</c>.</summary>
public record struct IntRange(int start, int end)
{
    public readonly int Draw() => Rng.Range(start, end);
}
