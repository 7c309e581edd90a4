namespace VelvetChair.Game.Tests;

public sealed class ShippedStoryTests
{
    // The story is read through once with every first answer, then on a new save with every second, and once more with the
    // studio opened before the spa's last scenes, as a player may: no line may be left unsaid.
    [Theory]
    [InlineData(DeviceLanguage.English, "[A-Za-z]")]
    [InlineData(DeviceLanguage.Russian, "[А-я]")]
    public void Every_branch_of_every_script_is_said_and_reaches_its_end(DeviceLanguage language, string alphabet)
    {
        Dictionary<string, string> said = [];
        List<string> written = [];
        HashSet<string> fromBehind = [];
        HashSet<string> lonely = [];
        foreach (var (answer, studioFirst) in ((int, bool)[])[(0, false), (1, false), (1, true)])
        {
            using var game = TestGame.AtMain();
            LocalizationProvider.Language = language;
            var project = game.Get<DialogueProject>();
            written = [.. project.BaseLines.Keys];
            Broker.Receive<LineMessage>().Subscribe(line =>
            {
                said[line.Line.Id] = StagedLine.Of(line).Words;
                if (SpeaksFromBehind(game, StagedLine.Of(line)))
                    fromBehind.Add(line.Line.Id);
            });
            Broker.Receive<OptionSelectedMessage>().Subscribe(option => said[option.OptionLine.Line.Id] = option.Text);
            foreach (var node in project.Program.Nodes.Keys.OrderBy(node => studioFirst && node == "Studio.Arrival" ? 0 : 1))
            {
                game.StartDialogue(node);

                // A character who reached a level in the scene before holds the next one back for a moment.
                for (var waited = 0f; !game.IsShown(ScreenId.Dialogue) && waited < 3; waited += 0.1f)
                    game.Run(0.1f);
                game.ReadToTheEnd(answer, check: () => AssertTextsFit(game, lonely));
            }
        }

        Assert.Equal(written.Order(), said.Keys.Order());
        Assert.All(said.Values, words => Assert.Matches(alphabet, words));
        Assert.All(said.Values, words => Assert.DoesNotMatch(@"[{}\[\]]|Character\.", words));
        Assert.Empty(fromBehind);
        Assert.Empty(lonely);
    }

    // With two people on the right, the one behind is half hidden: whoever speaks there stands in front, unless the line
    // lights the one behind.
    private static bool SpeaksFromBehind(TestGame game, StagedLine line) =>
        line is { FromLeft: false, RightSlot: null, NameKey: { } key }
        && game.Dialogue.rightSprites[1] is { Node.Active: true, Sprite: { } behind }
        && behind.Name.StartsWith(key.Replace("Character.", "", StringComparison.Ordinal) + "_", StringComparison.Ordinal);

    private static void AssertTextsFit(TestGame game, HashSet<string> lonely)
    {
        var labels = game.Dialogue.place.GetAllInChildren<Label>().Where(label => label.IsRunning).ToList();
        Assert.DoesNotContain(labels, label => label.Overflows);
        lonely.UnionWith(labels.Where(Wrapping.EndsWithAWordAlone).Select(label => label.Text));
    }
}
