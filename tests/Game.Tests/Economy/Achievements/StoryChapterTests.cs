/*
 * Checks that story chapters unlock in order, wait to be shown one at a time and pay their coins
 * on the first showing only.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Tests;

public sealed class StoryChapterTests : IDisposable
{
    private readonly AchievementsRun _run = new();

    private StoryProvider Story => _run.Story;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void At_first_the_first_chapter_is_in_progress_and_none_waits()
    {
        Assert.Equal((0, ""), (Story.GetCurrentStoryIndex(), Story.GetStoryWaitnigForShow()));
        Assert.False(Story.IsStoryPartUnlocked("Chapter1"));
    }

    [Fact]
    public void Chapters_unlock_and_pay_in_order_and_each_pays_once()
    {
        // While Chapter1 is still in progress, neither earning a diamond nor marking Chapter2 as
        // shown may unlock it or put it in the queue.
        _run.Earn(DiamondResource, 1);
        Story.SetStoryShown("Chapter2");
        Assert.False(Story.IsStoryPartUnlocked("Chapter2"));
        Assert.Equal("", Story.GetStoryWaitnigForShow());

        _run.End(true);
        Assert.Equal(3, Story.GetCurrentStoryIndex());
        List<(string waiting, int paid)> shown = [];
        foreach (var chapter in new[] { "Chapter1", "Chapter1", "Chapter2", "Chapter2", "Chapter3" })
        {
            // Both values are read before the chapter is marked as shown, so each entry pairs the
            // chapter that was waiting with the coins this one call paid. The repeated calls must
            // pay 0 and leave the next chapter waiting.
            var (waiting, coins) = (Story.GetStoryWaitnigForShow(), _run.Wallet[GoldResource]);
            Story.SetStoryShown(chapter);
            shown.Add((waiting, _run.Wallet[GoldResource] - coins));
        }

        Assert.Equal([("Chapter1", 7), ("Chapter2", 0), ("Chapter2", 50), ("Chapter3", 0), ("Chapter3", 0)], shown);
        Assert.Equal("", Story.GetStoryWaitnigForShow());
    }
}
