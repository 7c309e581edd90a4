/*
 * Loads the achievements of three folders into one set and checks references against it, first
 * those between achievements and then those from the story's chapters. Names are compared across
 * the folders together, so two folders cannot share one. Faults joins what the loads, the name
 * check and both FaultsOf overloads find into a single list.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>
/// Achievements have names of their own across their folders, levels and texts, and refer only to achievements that the
/// game loads; a chapter of the story waits only for achievements that can be done.
/// </summary>
internal sealed class AchievementRules : IContentRule
{
    private static readonly string[] Folders =
        [AchievementsProvider.mainAchievementsPath, AchievementsProvider.charactersAchievementsPath, AchievementsProvider.storyAchievementsPath];

    public IEnumerable<ContentFault> Faults()
    {
        // A folder that cannot be read hides nothing of the others.
        List<ContentFault> faults = [];
        // ToArray makes the loads happen here: Loaded adds to faults as it runs, so faults must be
        // complete before it is spread below, and later passes do not load the folders again.
        var loaded = Folders.SelectMany(folder => Loaded(folder, faults)).ToArray();
        var known = loaded.ToHashSet();
        // Each later holder of a name is reported: of three alike, the second and third.
        return
        [
            .. faults,
            .. loaded.GroupBy(data => data.AssetName).Where(same => same.Count() > 1)
                .SelectMany(same => same.Skip(1).Select(data => FaultIn(data, $"another achievement is also named '{data.AssetName}'"))),
            .. loaded.SelectMany(data => FaultsOf(data, known)),
            .. Content.LoadAll<StoryAchievementData>(StoryProvider.storyPath).SelectMany(chapter => FaultsOf(chapter, known)),
        ];
    }

    /// <summary>
    /// A folder that fails to load gives its faults and no achievements, so references into it then
    /// fail the check against the known ones as well.
    /// </summary>
    private static AchievementData[] Loaded(string folder, List<ContentFault> faults)
    {
        try
        {
            return Content.LoadAll<AchievementData>(folder);
        }
        catch (ContentException exception)
        {
            faults.AddRange(exception.Faults);
            return [];
        }
    }

    private static IEnumerable<ContentFault> FaultsOf(AchievementData data, HashSet<AchievementData> known)
    {
        if (data.levels.Length == 0)
            yield return FaultIn(data, "the achievement has no level");
        // A condition that names no achievement has nothing to look up and is passed over.
        foreach (var condition in data.otherAchievementConditions.Where(condition => condition.achievement is not null))
        {
            if (!known.Contains(condition.achievement!))
                yield return FaultIn(data, $"'{condition.achievement!.AssetPath}' is not an achievement of {string.Join(", ", Folders)}");
        }

        foreach (var fault in MissingTexts(data, data.captionKey, data.descriptionKey))
            yield return fault;
    }

    private static IEnumerable<ContentFault> FaultsOf(StoryAchievementData chapter, HashSet<AchievementData> known)
    {
        foreach (var achievement in chapter.achievementsToUnlock)
        {
            // Being known is tested first, so an achievement gets one fault here at most: an
            // unknown one is not also judged for being infinite.
            if (!known.Contains(achievement))
                yield return FaultIn(chapter, $"'{achievement.AssetPath}' is not an achievement of {string.Join(", ", Folders)}");
            else if (achievement.isInfinite)
                yield return FaultIn(chapter, $"'{achievement.AssetName}' never ends, so the chapter would never open");
        }

        foreach (var fault in MissingTexts(chapter, chapter.headerKey, chapter.lockedTextKey, chapter.unlockedTextKey))
            yield return fault;
    }
}
