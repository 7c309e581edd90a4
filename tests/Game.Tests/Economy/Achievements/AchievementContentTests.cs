/*
 * Lays faulty achievement files over the shipped content and checks that one run of ContentCheck
 * reports them all.
 */
namespace VelvetChair.Game.Tests;

public sealed class AchievementContentTests
{
    [Fact]
    public void Achievements_that_clash_lack_levels_or_lead_nowhere_are_listed()
    {
        // Two files share the name Wins, Empty has no levels, and GrandStreak and Chapter9 refer
        // to a copy of Streak in a subfolder, which is expected to be refused although the file
        // exists.
        var faults = string.Join('\n', ContentCheck.Run(ContentFiles.Shipped.With(
            ("Story/Wins.yaml", ContentFiles.Shipped.ReadText("Achievements/Wins.yaml")),
            ("Achievements/Empty.yaml", "!LevelEndAchievementData\ncaptionKey: Achievement.Wins.Caption\ndescriptionKey: Achievement.Wins.Description"),
            ("Achievements/Old/Streak.yaml", ContentFiles.Shipped.ReadText("Achievements/Streak.yaml")),
            Edited("Achievements/GrandStreak.yaml", "Achievements/Streak", "Achievements/Old/Streak"),
            ("Story/Chapter9.yaml", "!StoryAchievementData\nheaderKey: Achievements.Title\nlockedTextKey: Achievements.Title\nunlockedTextKey: Achievements.Title\nachievementsToUnlock: [Achievements/DailyWins, Achievements/Old/Streak]"))));

        // A dot does not match a line break, so a pattern has to be met within a single line of
        // the report.
        Assert.All(
            [@"Story/Wins\.yaml.*also named 'Wins'", @"Empty\.yaml.*no level", @"GrandStreak\.yaml:\d+.*Old/Streak' is not",
             @"Chapter9\.yaml.*'DailyWins' never ends", @"Chapter9\.yaml.*Old/Streak' is not"],
            pattern => Assert.Matches(pattern, faults));
    }

    private static (string, string) Edited(string file, string text, string replacement) =>
        (file, ContentFiles.Shipped.ReadText(file).Replace(text, replacement, StringComparison.Ordinal));
}
