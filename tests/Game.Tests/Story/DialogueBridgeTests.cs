/*
 * Exercises the way from a request for a dialogue to the lines on screen, and the content check
 * that reads the same scripts. The first tests give the game a short script, start its nodes by
 * name and compare what was said, covering locks, replacement and saved variables. The last two
 * start no game: they lay a faulty script over the shipped content and look for the faults
 * reported.
 */
namespace VelvetChair.Game.Tests;

public sealed class DialogueBridgeTests
{
    [Fact]
    public void Locks_hold_back_every_start_until_every_one_is_released_and_then_each_plays_in_turn()
    {
        using var game = Reader.WithScript("node A\n  > From A #1\nnode B\n  > From B #2");
        // The release that comes first has nothing to release and must not count. If it did, the
        // sum would be -1 + 2 = 1, and the first release below would already let A start.
        foreach (var status in (bool[])[false, true, true])
            Broker.Publish(new DialogueLock(status));
        game.StartDialogue("A");
        game.StartDialogue("B");

        Broker.Publish(new DialogueLock(false));
        Assert.False(game.IsShown(ScreenId.Dialogue));
        Broker.Publish(new DialogueLock(false));
        Assert.Equal(["From A"], game.Said);
        game.Advance();
        game.RunUntil(() => game.IsShown(ScreenId.Dialogue) && game.Said is ["From B"], 2);
    }

    [Fact]
    public void A_new_start_replaces_a_dialogue_silently_even_from_within_its_closing()
    {
        using var game = Reader.WithScript("node A\n  * From A #1\nnode B\n  > From B #2\nnode C\n  > From C #3");
        var closings = 0;
        // Starts C from inside the first closing only; without the filter, C's own closing would
        // start it again without end.
        Broker.Receive<DialogueClose>().Where(_ => ++closings == 1).Subscribe(_ => Broker.Publish(new StartDialogueMessage("C")));
        game.StartDialogue("A");
        game.Reply(0);
        game.StartDialogue("B");
        game.Run(2);
        Assert.Equal(["From B"], game.Said);
        // A was cut off by B and published no closing, so the listener has not fired yet. It fires
        // when B ends.
        Assert.Equal(0, closings);

        game.Advance();
        Assert.Equal(["From C"], game.Said);
        game.Advance();
        Assert.False(game.Get<YarnController>().IsActive || game.IsShown(ScreenId.Dialogue));
    }

    [Fact]
    public void Variables_keep_their_values_and_kinds_across_a_restart()
    {
        // Each variable is set to something other than its declared value, so a restart that
        // merely reset them would show.
        using var first = Reader.WithScript("""
            var $yes = false
            var $no = true
            var $cups = 0
            var $title = ""
            node Write
              set $yes = true
              set $no = false
              set $cups = 2.5
              set $title = "boss"
            node Read
              > {$yes} {not $no} {$cups} {$title} {visited("Write")} #1
            """);
        first.StartDialogue("Write");

        using var game = first.Relaunch();
        LocalizationProvider.Language = DeviceLanguage.Russian;
        game.StartDialogue("Read");

        // The number keeps its point although the language is now Russian. The visit to Write,
        // unlike the variables, does not count after the restart.
        Assert.Equal(["true true 2.5 boss false"], game.Said);
        Assert.Equal("boss", StorageSynqProvider.Storage.stringValues["yarn_strings_title_"]);
        // A boolean is stored among the numbers, with true as 1, which is why its kind has to be
        // recovered on reading.
        Assert.Equal(1, StorageSynqProvider.Storage.floatValues["yarn_nums_$yes_"]);
    }

    [Fact]
    public void Check_finds_what_a_script_names_and_the_game_lacks()
    {
        // Of the two scenes listed under after, maple.finale exists, so only nothing.yet is
        // expected as a fault.
        var faults = ContentCheck.Run(ContentFiles.Shipped.With(
            ("Cutscenes/Test.yaml", "id: test\ndialogueNodeId: Gone\nafter: [maple.finale, nothing.yet]"),
            ("Dialogue/Test.script", """
                node Test
                  tags Left=Ghost BG=Moon
                  do Dance
                  do SetRightChar Theo_smile
                  do AddResource Gold 5
                  if rich()
                    Mira: Hello #1
                  goto Nowhere
                """)));

        string[] expected =
        [
            "Test.script:1: there is no portrait 'Ghost'", "Test.script:1: there is no background 'Moon'",
            "Test.script:3: there is no command 'Dance'", "Test.script:4: SetRightChar requires 2",
            "Test.script:5: there is no resource 'Gold'", "Test.script:6: there is no function 'rich'",
            "Test.script:7: the line has no Russian text", "Test.script:8: there is no node 'Nowhere'",
            "Test.yaml:1: there is no node 'Gone'", "Test.yaml:1: there is no cutscene 'nothing.yet' to come after",
        ];
        // Looks for each expected text somewhere among the faults, so further faults do not make
        // the test fail.
        Assert.All(expected, fault => Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal)));
    }

    [Fact]
    public void Check_finds_a_speaker_who_stands_unlit_behind_another_or_off_the_stage_on_some_way_through_the_scene()
    {
        var faults = ContentCheck.Run(ContentFiles.Shipped.With(("Dialogue/Test.script", """
            node Stage
              tags Left=Mira_smile Right=Theo_smile,Sam_smile BG=Salon
              Theo: In front. #1
              Sam: Behind. #2
              Sam behind: Behind, in the light. #3
              * Bring Sam forward. #4
                do SetRightChar Sam_smile Theo_smile
              * Leave him. #5
              Sam: In front on one way only. #6
              Vivian: Not here at all. #7
            """)));

        // Keeps only the faults about speakers, since the script may raise others, and cuts off
        // what precedes the file name so that they can be compared exactly.
        var stage = faults.Where(fault => fault.Contains("Test.script", StringComparison.Ordinal) && fault.Contains("speaks", StringComparison.Ordinal));
        Assert.Equal(
            ["Test.script:4: Sam speaks from behind Theo, unlit", "Test.script:9: Sam speaks from behind Theo, unlit",
             "Test.script:10: Vivian speaks, but is not on the stage"],
            stage.Select(fault => fault[fault.IndexOf("Test.script", StringComparison.Ordinal)..]));
    }
}
