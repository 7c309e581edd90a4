namespace VelvetChair.Game.Economy;

/// <summary>One level of an achievement on its card: filled once the level is completed.</summary>
public sealed class AchievementStar : Component
{
    public Node enabledStar = null!;

    public void SetEnabled(bool value) => enabledStar.Active = value;
}
