namespace VelvetChair.Game.Simulation;

/// <summary>A snapshot of how far the player has taken one upgrade group.</summary>
public sealed class UpgradeGroupInfo(UpgradeGroup group, int level, IReadOnlyDictionary<string, int> levels, int locationLevel)
{
    public UpgradeGroup Item { get; } = group;

    /// <summary>The number of steps delivered.</summary>
    public int CurrentLevel { get; } = level;

    public bool IsUpgraded => CurrentLevel >= Item.Count;

    public int UnlockLevel => GetUpgradeData().unlockAt;

    public bool IsLocked => !IsUpgraded && locationLevel < UnlockLevel;

    /// <summary>The next step to buy, or the last one of a complete group.</summary>
    public UpgradeData GetUpgradeData() => Item.upgradeParams[Math.Min(CurrentLevel, Item.Count - 1)];

    /// <summary>What the next step improves; a complete group shows the last improvement it made.</summary>
    public UpgradeInfo[] GetUpgradeInfos() => [.. Improvements<int>(value => value), .. Improvements<float>(value => value)];

    private IEnumerable<UpgradeInfo> Improvements<T>(Func<T, float> toFloat)
    {
        foreach (var member in Item.GetUpgradeInfos<T>())
        {
            var at = levels[member.Id] - (IsUpgraded ? 1 : 0);
            var last = member.Count - 1;
            if (at < last)
            {
                yield return new UpgradeInfo(
                    member.DescriptionKey,
                    From: toFloat(member.Item(at)),
                    member.Icon,
                    Max: toFloat(member.Item(last)),
                    To: toFloat(member.Item(at + 1)),
                    member.MeasureUnit);
            }
        }
    }
}

/// <summary>One value's next improvement, as the shop shows it.</summary>
public sealed record UpgradeInfo(string CaptionKey, float From, Sprite? Icon, float Max, float To, string UnitKey);

public sealed record LeveledItem<T>(T Item, int Level);
