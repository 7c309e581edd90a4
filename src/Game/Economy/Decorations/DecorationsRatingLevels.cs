namespace VelvetChair.Game.Economy;

/// <summary>The salon's rating levels, each over a range of total rating.</summary>
public sealed class DecorationsRatingLevels
{
    public DecorationRatingLevel[] ratingLevels = [];

    /// <summary>The level whose range holds the rating: from it included, to it excluded. Past the last, the last.</summary>
    public int GetLevelByTotalRank(int rank) =>
        (ratingLevels.FirstOrDefault(level => level.from <= rank && rank < level.to) ?? ratingLevels[^1]).level;

    public (int From, int To) GetRangeByLevel(int lvl) =>
        ratingLevels.FirstOrDefault(level => level.level == lvl) is { } found ? (found.from, found.to) : (0, 10000);
}

public sealed class DecorationRatingLevel
{
    public int level;
    public int from;
    public int to;
}
