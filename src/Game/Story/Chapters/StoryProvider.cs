namespace VelvetChair.Game.Story;

/// <summary>
/// The chapters of the story book, in their order. A chapter unlocks once its achievements and those of every chapter
/// before it are done, so the story is told, and paid, in order.
/// </summary>
public sealed class StoryProvider
{
    public const string storyPath = "Story";

    private readonly PrefsIntStorage<string> _storage = new("story_shown");
    private readonly AchievementsProvider _achievementsProvider;

    public StoryProvider(AchievementsProvider achievementsProvider)
    {
        _achievementsProvider = achievementsProvider;
        storyAchievementDatasList = Content.LoadAll<StoryAchievementData>(storyPath);
        storyAchievementDatas = storyAchievementDatasList.ToDictionary(chapter => chapter.AssetName);
    }

    public IReadOnlyDictionary<string, StoryAchievementData> storyAchievementDatas { get; }

    public StoryAchievementData[] storyAchievementDatasList { get; }

    public int GetStoryPartIndex(string partName) => Array.IndexOf(storyAchievementDatasList, storyAchievementDatas[partName]);

    /// <summary>The first chapter whose achievements are not all done; the number of chapters once all are.</summary>
    public int GetCurrentStoryIndex()
    {
        var index = Array.FindIndex(storyAchievementDatasList, chapter => !AreAchievementsDone(chapter));
        return index < 0 ? storyAchievementDatasList.Length : index;
    }

    public bool IsStoryPartUnlocked(string partName) => GetStoryPartIndex(partName) < GetCurrentStoryIndex();

    /// <summary>The first unlocked chapter whose unlock has not been shown; empty when there is none.</summary>
    public string GetStoryWaitnigForShow() =>
        storyAchievementDatasList.Take(GetCurrentStoryIndex()).FirstOrDefault(chapter => _storage[chapter.AssetName] == 0)?.AssetName ?? "";

    /// <summary>
    /// Marks the unlock as shown and grants its achievements' rewards, once for each chapter. A chapter that is not unlocked
    /// yet stays as it is, so that its unlock is still shown and paid in full later.
    /// </summary>
    public void SetStoryShown(string partName)
    {
        if (_storage[partName] != 0 || !IsStoryPartUnlocked(partName))
            return;

        // Paid before it is marked: a rewarded achievement waits no more, so a second try pays only what is left.
        foreach (var achievement in storyAchievementDatas[partName].achievementsToUnlock)
            Logic(achievement).ReceiveNextLevel();
        _storage[partName] = 1;
        Broker.Publish(new ChapterRewardReceived(partName));
    }

    public AchievementLogicBase Logic(AchievementData achievement) => _achievementsProvider.allAchievementLogics[achievement.AssetName];

    private bool AreAchievementsDone(StoryAchievementData chapter) =>
        Array.TrueForAll(chapter.achievementsToUnlock, achievement => Logic(achievement).IsDone());
}

/// <summary>A chapter's unlock has been shown and its rewards granted.</summary>
public sealed record ChapterRewardReceived(string PartName);
