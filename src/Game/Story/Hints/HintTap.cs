namespace VelvetChair.Game.Story;

/// <summary>Where the hand of a hint taps, for whoever follows it.</summary>
public sealed class HintTap : Component
{
    public Vector2 point;
}
