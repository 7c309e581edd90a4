/*
 * Runs the content check over shipped character files with deliberate mistakes put in, and expects
 * a fault for each mistake. The edits are made in memory, on top of the shipped content.
 */
namespace VelvetChair.Game.Tests;

public sealed class CharacterContentTests
{
    [Fact]
    public void Characters_that_clash_name_what_does_not_exist_or_open_a_quest_too_early_are_listed()
    {
        const string file = "Characters/1-Vivian.yaml";
        // Replace leaves the text as it was when it finds nothing, so rewording a shipped file
        // makes the matching pattern below fail.
        var edited = ContentFiles.Shipped.ReadText(file)
            .Replace("Quest.Vivian.Wins }", "Quest.Vivian.Nowhere }", StringComparison.Ordinal)
            .Replace("reputationCap: 45", "reputationCap: 15", StringComparison.Ordinal)
            .Replace("Vivian.ru.txt", "Vivian.de.txt", StringComparison.Ordinal)
            .Replace("Characters/Vivian.Spotless", "Achievements/Spotless", StringComparison.Ordinal);
        var faults = string.Join('\n', ContentCheck.Run(ContentFiles.Shipped.With(
            (file, edited),
            ("Characters/Sam.Dries.yaml", ContentFiles.Shipped.ReadText("Characters/Sam.Dries.yaml").Replace("levelToAppear: 4", "levelToAppear: 3", StringComparison.Ordinal)),
            ("Characters/4-Sterling.yaml", ContentFiles.Shipped.ReadText("Characters/4-Sterling.yaml").Replace("Level: 6", "Level: 5", StringComparison.Ordinal)),
            ("Characters/Theo.Streak.yaml", ContentFiles.Shipped.ReadText("Characters/Theo.Streak.yaml").Replace("levelToAppear: 3", "levelToAppear: 1", StringComparison.Ordinal)),
            ("Characters/5-Twin.yaml", ContentFiles.Shipped.ReadText("Characters/2-Theo.yaml")))));

        // Levels count from zero and days from one: levelToAppear 3 is reported as day 4, and
        // Level 5 as day 6. The faults are joined by line breaks, which a dot does not match, so
        // the file name and the message must stand in the same fault.
        Assert.All(
            [@"1-Vivian\.yaml.*no node 'Quest\.Vivian\.Nowhere'", @"1-Vivian\.yaml.*level 2 needs no more", @"1-Vivian\.yaml.*no story in Russian",
             @"1-Vivian\.yaml.*'Achievements/Spotless' is not an achievement of Characters", @"5-Twin\.yaml.*another character has the id 'Theo'",
             @"Sam\.Dries\.yaml.*appears on day 4, before Drying is served",
             @"4-Sterling\.yaml.*on the people screen from day 6, before the scene 'maple\.sterling'",
             @"2-Theo\.yaml.*the quest 'Theo\.Streak' appears on day 2, before its character joins the people screen"],
            pattern => Assert.Matches(pattern, faults));
    }
}
