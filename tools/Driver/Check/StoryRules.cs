/*
 * Loads the dialogue project once and checks it from several sides: the statements of each node,
 * the translations and markup of each line, the cutscenes that start nodes, and the pictures.
 * ScriptRules looks at the nodes with the help of a controller built only for this. Line faults
 * are placed where the line stands in its script, and cutscene faults at the cutscene's settings.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Scripts compile, are translated, and name only nodes, commands, functions and pictures that exist.</summary>
internal sealed class StoryRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        var project = DialogueContent.Load(YarnController.ScriptsFolder);

        // No node is started here, so nothing reaches for the wallet or the flow. The controller logs what does not compile.
        var script = new ScriptRules(new YarnController(project, new DialogueDataStorage(), wallet: null!, flow: null!));
        // A picture is at fault when its path lies below the atlas folder but is not among the
        // paths in the index.
        return
        [
            .. project.Program.Nodes.Values.SelectMany(script.FaultsOf),
            .. project.BaseLines.SelectMany(line => FaultsAt(line.Value.Place, LineFaults(project, line.Key, line.Value))),
            .. CutsceneFaults(project.Program),
            .. Sprites.PathsBelow(Atlases.Folder).Except(Atlases.Index(Atlases.Folder).Values)
                .Select(path => new ContentFault(new ContentPlace($"{path}.svg"), "another picture has the same name")),
        ];
    }

    /// <summary>
    /// Translations are only checked for being there; the markup is checked in the base text alone.
    /// English is not asked for.
    /// </summary>
    private static IEnumerable<string> LineFaults(DialogueProject project, string id, ScriptText line)
    {
        foreach (var language in LocalizationProvider.GetAvaliableLanguages().Except([DeviceLanguage.English]))
        {
            if (project.GetText(id, language.ToIso().ToLowerInvariant()) is null)
                yield return $"the line has no {language} text";
        }

        var markup = Markup.Parse(line.Text);
        foreach (var span in markup.Attributes)
        {
            // Positions count in the parsed text, so the content must be cut from that and not
            // from the line as written.
            var content = markup.Text.Substring(span.Position, span.Length);
            // The tag's name is tested first, and a span gives at most one fault. In the tests
            // below, "or" belongs to the pattern, so the condition after && holds for both names.
            if (AttributeLoader.attrsList.All(entry => entry.AttributeData.TagName != span.Name))
                yield return $"there is no markup [{span.Name}]";
            else if (span.Name is nameof(LName) or nameof(RName) && !IsText(content))
                yield return $"there is no text '{content}'";
            else if (span.Name is nameof(LActive) or nameof(RActive) && StagedLine.Slot(content) is null)
                yield return $"'{content}' is not the number of a portrait";
        }
    }

    private static IEnumerable<ContentFault> CutsceneFaults(DialogueProgram program)
    {
        // The first loop fills this set and reports repeated ids on the way.
        HashSet<string> ids = [];
        var cutscenes = Content.LoadAll<CutsceneSettings>(CutsceneController.CutsceneSettingsDirectory);
        foreach (var cutscene in cutscenes)
        {
            if (!ids.Add(cutscene.id))
                yield return FaultIn(cutscene, $"another cutscene has the id '{cutscene.id}'");
            if (!program.Nodes.ContainsKey(cutscene.dialogueNodeId))
                yield return FaultIn(cutscene, $"there is no node '{cutscene.dialogueNodeId}'");
        }

        // This needs a loop of its own, because a cutscene may come after one that stands later in
        // the list, and the set of ids must be complete by then.
        foreach (var cutscene in cutscenes)
        {
            foreach (var forerunner in cutscene.after.Where(forerunner => !ids.Contains(forerunner)))
                yield return FaultIn(cutscene, $"there is no cutscene '{forerunner}' to come after");
        }
    }
}
