/*
 * Follows each dialogue node statement by statement, carrying the set of stages that could be on
 * view at that point. The set starts with the one stage in the node's tags; commands change each
 * stage in it, while branches and options can widen it. Every line is checked against every stage
 * in the set at that moment. Each node has a Walk of its own, which gathers the faults.
 */
namespace VelvetChair.Driver;

/// <summary>
/// Whoever speaks is seen: on their side of the stage, in the front place, or lit where they stand behind the other one.
/// The stage is followed down every branch and option, so a line is held against each way the scene can reach it.
/// </summary>
internal sealed class StageRules : IContentRule
{
    private const string Nobody = "Nobody";

    public IEnumerable<ContentFault> Faults()
    {
        var project = DialogueContent.Load(YarnController.ScriptsFolder);
        // A line that fails in the same way on several stages adds the same fault once for each,
        // so repeats are dropped here.
        return project.Program.Nodes.Values.SelectMany(node => new Walk(project).Faults(node)).Distinct();
    }

    /// <summary>The portraits on each side, front first.</summary>
    private sealed record Stage(string Left, string Right)
    {
        public static Stage Of(DialogueNode node)
        {
            var tags = DialogueTags.Read(node.Tags);
            return new Stage(tags.GetValueOrDefault(DialoguePairTags.Left, ""), tags.GetValueOrDefault(DialoguePairTags.Right, ""));
        }

        /// <summary>
        /// The left side takes one name and ignores further arguments. The right side takes them
        /// all, so the names Ann_happy and Bob become "Ann_happy,Bob", and no names at all clear
        /// it.
        /// </summary>
        public Stage After(CommandStatement command) => CommandTable.Split(command.Text) switch
        {
            [nameof(SetLeftChar), var name, ..] => this with { Left = name },
            [nameof(SetRightChar), .. var names] => this with { Right = string.Join(',', names) },
            _ => this,
        };
    }

    private sealed class Walk(DialogueProject project)
    {
        private readonly List<ContentFault> _faults = [];

        public List<ContentFault> Faults(DialogueNode node)
        {
            Through(node.Body, [Stage.Of(node)]);
            return _faults;
        }

        /// <summary>
        /// No set is changed once it is made: each statement gives back a new one or the same one.
        /// That lets sibling branches start from the same set.
        /// </summary>
        private HashSet<Stage> Through(IReadOnlyList<Statement> block, HashSet<Stage> stages)
        {
            foreach (var statement in block)
                stages = After(statement, stages);
            return stages;
        }

        private HashSet<Stage> After(Statement statement, HashSet<Stage> stages)
        {
            switch (statement)
            {
                case CommandStatement command:
                    // Stages are records, so those that become equal after the command merge into
                    // one.
                    return [.. stages.Select(stage => stage.After(command))];
                case LineStatement line:
                    foreach (var stage in stages)
                        Check(line, stage);
                    return stages;
                case IfStatement choice:
                    // ToHashSet makes the lazy query run once, and with it the checks inside the
                    // branches.
                    var taken = choice.Branches.SelectMany(branch => Through(branch.Body, stages)).ToHashSet();
                    // A last branch whose condition is the literal true always catches the rest,
                    // so only the ends of branches remain. Otherwise all branches may be passed
                    // over, and the stages from before the choice stay possible too.
                    return choice.Branches[^1].Condition is Literal { Value: true } ? taken : [.. taken, .. stages];
                case ChoiceStatement choice:
                    return choice.Options.SelectMany(option => Through(option.Body, stages)).ToHashSet();
                default:
                    return stages;
            }
        }

        private void Check(LineStatement statement, Stage stage)
        {
            var line = project.BaseLines[statement.Id];
            var markup = Markup.Parse(line.Text);
            string? Span(string name) => markup.Attributes.Where(span => span.Name == name)
                .Select(span => markup.Text.Substring(span.Position, span.Length)).FirstOrDefault();

            var fromLeft = Span(nameof(LName)) is not null;
            if ((Span(nameof(LName)) ?? Span(nameof(RName))) is not { } nameKey)
                return;
            var speaker = nameKey.Split('.')[^1];
            var portraits = (fromLeft ? stage.Left : stage.Right).Split(',');
            // Only the part before the first underscore names the character, so the speaker "Ann"
            // matches the portrait "Ann_happy".
            var slot = Array.FindIndex(portraits, portrait => portrait.Split('_')[0] == speaker);
            // With "Bob_sad,Ann" on the right, Ann stands in slot 1. Her line passes if slot 1 is
            // lit, or if the slots before hers hold only empty names or Nobody.
            var lit = StagedLine.Slot(Span(fromLeft ? nameof(LActive) : nameof(RActive)));
            if (slot < 0)
                _faults.Add(new ContentFault(line.Place, $"{speaker} speaks, but is not on the stage"));
            else if (slot > 0 && lit != slot && portraits[..slot].Any(portrait => portrait is not ("" or Nobody)))
                _faults.Add(new ContentFault(line.Place, $"{speaker} speaks from behind {portraits[0].Split('_')[0]}, unlit"));
        }
    }
}
