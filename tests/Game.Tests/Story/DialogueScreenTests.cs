/*
 * Plays short scripts on the dialogue screen and checks its text, portraits, bubbles, options and
 * the resources it pays. Each test adds a script with Reader.WithScript, starts a node with
 * StartDialogue and moves on with Advance or Reply. What the player would see is then read back
 * from the live scene through Bubbles, Said and Options. Side and Edges turn a component into
 * world positions, so the layout checks hold whatever its parent is.
 */
namespace VelvetChair.Game.Tests;

public sealed class DialogueScreenTests
{
    /// <summary>
    /// The script puts one command between two lines and another inside the first option, so a
    /// repeated command shows in the wallet. "Last" follows both branches, so it appears in Said
    /// only if a click too many went through.
    /// </summary>
    private const string Quiz = """
        node Quiz
          Mira: One #1
          Theo: Two #2
          do AddResource goldticket 5 7
          Theo: Three #3
          * [LName]Character.Mira[/LName]Yes #4
            do AddResource RedTicket 1
            Theo: Good #5
          * No #6
            Theo: Pity #7
          Theo: Last #8
        """;

    [Fact]
    public void A_line_names_its_speaker_lights_the_portrait_and_is_tidied()
    {
        // In a raw string \n stays two characters, and the screen has to turn them into a line
        // break, just as it reduces the double space to one. The empty entry before the first
        // comma of Right leaves the first right slot without a portrait.
        using var game = Reader.WithScript("""
            node Test
              tags Left=Mira_smile Right=,Theo_smile,Sam_smile BG=Flood plain
              Mira: Two  words\nthird #1
              do SetRightChar Sam_happy,Unknown
              Sam behind: [LActive]5[/LActive]Reply #2
            """);
        game.StartDialogue("Test");
        var screen = game.Dialogue;

        Assert.Equal(("Mira", "Two words\nthird"), (screen.CurrentLine!.name.text.Text, screen.CurrentLine.text.Text));
        Assert.Equal([null, "Theo_smile"], screen.rightSprites.Select(slot => slot.Node.Active ? slot.Sprite!.Name : null));
        Assert.Equal("Flood", screen.background.Sprite!.Name);

        game.Advance();
        game.Run(1);
        // Sam_happy fills the slot that was empty, while the name without a sprite leaves
        // Theo_smile where it stood.
        Assert.Equal(["Sam_happy", "Theo_smile"], screen.rightSprites.Select(slot => slot.Sprite!.Name));
        // The order is the left slot, then the two right ones: only the second right portrait
        // keeps full brightness, although Sam's sprite is in the first.
        Assert.Equal([0.5f, 0.5f, 1], screen.leftSprites[..1].Concat(screen.rightSprites).Select(slot => slot.Color.R));
        // Mira's older bubble on the left has faded to half, and the newest one, on the right, is
        // opaque.
        Assert.Equal([(-1, 0.5f), (1, 1f)], game.Bubbles.Select(bubble => (Side(bubble), bubble.graphics.Opacity)));
    }

    [Fact]
    public void Rapid_clicks_skip_no_choice_repeat_no_command_and_overlap_no_bubbles()
    {
        using var game = Reader.WithScript(Quiz);
        game.StartDialogue("Quiz");
        // Press and Release are called directly, with no Run or Step between them, so the five
        // clicks come as one burst.
        for (var click = 0; click < 5; click++)
        {
            Pointer.Press(Vector2.Zero);
            Pointer.Release(Vector2.Zero);
        }

        // Clicks land on the first option too, as long as it cannot be seen.
        game.RunUntil(() => game.Options.Count == 2);
        while (game.Options[0].graphics.Opacity < 0.5f)
            game.Click(game.Options[0].RectNode.WorldCenter);
        // These clicks fall beside the options, so they may neither pick one nor add a line: Said
        // must still end at "Three".
        for (var click = 0; click < 90; click++)
            game.Advance();
        Assert.Equal(["One", "Two", "Three"], game.Said);

        game.Reply(0);
        // Reply ends with its click, so the second option is still there to be hit. Were this
        // click accepted too, "No" and "Pity" would appear in Said.
        game.Click(game.Options[1].RectNode.WorldCenter);
        while (!game.Said.Contains("Good"))
            game.Advance();
        game.Run(1);

        Assert.Equal(["One", "Two", "Three", "Yes", "Good"], game.Said);
        var wallet = game.Wallet;
        // One run of each command gives 5 and 1; a repeat would give 10 or 2.
        Assert.Equal((5, 1), (wallet[ResourceType.GoldTicket], wallet[ResourceType.RedTicket]));
        // Each bubble is paired with the one after it. World Y grows upwards, so the older
        // bubble's bottom has to be above the newer one's top.
        Assert.All(
            game.Bubbles.Zip(game.Bubbles.Skip(1)),
            pair => Assert.True(Edges(pair.First).Bottom > Edges(pair.Second).Top));
    }

    [Theory]
    [InlineData(DialogueType.Cutscene, ScreenId.Dialogue, -1)]
    [InlineData(DialogueType.Quest, ScreenId.QuestDialogue, 1)]
    public void Each_screen_echoes_the_answer_on_its_own_side(DialogueType type, ScreenId screen, int side)
    {
        using var game = Reader.WithScript("node Test\n  * No #1\n  * Yes #2\n  > Fine #3");
        game.StartDialogue("Test", type);
        game.Reply(1);
        game.Run(2);

        Assert.Equal(screen, game.Dialogue.screenId);
        Assert.Equal(["Yes", "Fine"], game.Said);
        // The echoed answer is the first bubble, as no line came before the choice, and it shows
        // no name.
        Assert.Equal((side, false), (Side(game.Bubbles[0]), game.Bubbles[0].name.IsRunning));
    }

    [Fact]
    public void A_long_dialogue_keeps_its_newest_bubble_and_its_options_in_view_and_no_name_under_the_valance()
    {
        var lines = Enumerable.Range(0, 12).Select(index => $"  Theo: Line\\nof two #l{index}");
        var options = Enumerable.Range(0, 4).Select(index => $"  * Option #o{index}");
        using var game = Reader.WithScript(string.Join('\n', ["node Test", .. lines, .. options]));
        game.StartDialogue("Test");
        for (var click = 0; click < 12; click++)
            game.Advance();
        game.Run(2);

        var view = Edges(game.Dialogue.scroll);
        Assert.Equal(4, game.Options.Count);
        Assert.All<Component>([game.Bubbles[^1], .. game.Options], item =>
        {
            Assert.InRange(Edges(item).Top, view.Bottom, view.Top);
            Assert.InRange(Edges(item).Bottom, view.Bottom, view.Top);
        });

        // A bubble lies wholly below the valance, name and all, or wholly behind it; none keeps a mark to go on by.
        var scroll = game.Dialogue.scroll.RectNode;
        // The covered strip is measured in the scroll's own units, so it is taken off the local
        // top edge before the point goes to world space.
        var valance = Vector2.Transform(scroll.Rect.Max - new Vector2(0, game.Dialogue.coveredTop), scroll.ToWorld).Y;
        Assert.All(game.Bubbles, bubble =>
        {
            Assert.True(Edges(bubble.name).Top <= valance || Edges(bubble).Bottom >= valance);
            Assert.False(bubble.continueButton.Active);
        });
    }

    /// <summary>
    /// Gives -1 for left and 1 for right, which relies on the middle of the screen being at world X
    /// zero.
    /// </summary>
    private static int Side(Component bubble) => MathF.Sign(bubble.RectNode.WorldCenter.X);

    private static (float Top, float Bottom) Edges(Component item) =>
        (Vector2.Transform(item.RectNode.Rect.Max, item.Node.ToWorld).Y,
            Vector2.Transform(item.RectNode.Rect.Min, item.Node.ToWorld).Y);
}
