/*
 * Keeps a row of stars and lights the first ones: a count of 2 among 5 stars lights indexes 0 and
 * 1.
 */
namespace VelvetChair.Game.Economy;

/// <summary>A row of stars, one for each level of an achievement.</summary>
public sealed class StarsContainer : Component
{
    public Template<AchievementStar> achievementStarPrefab = null!;

    private readonly List<AchievementStar> _achievementStars = [];

    public void Initialize(int count, int enabledCount)
    {
        // Creates only the stars still missing, so a repeated call does not double the row.
        while (_achievementStars.Count < count)
            _achievementStars.Add(Node.Instantiate(achievementStarPrefab));
        SetEnabledCount(enabledCount);
    }

    public void SetEnabledCount(int count)
    {
        foreach (var (i, star) in _achievementStars.Index())
            star.SetEnabled(i < count);
    }
}
