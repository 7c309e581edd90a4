namespace VelvetChair.Game.Flow;

/// <summary>The timings, in seconds, with which rewards are handed over.</summary>
public sealed class RewardAnimationSettings
{
    public float ScaleTime = 0.15f;
    public float PauseTime = 0.5f;
    public float rotationTime = 0.5f;
    public float flyTime = 0.5f;
    public float hideTime = 0.5f;
    public float incrementTime = 1;
}
