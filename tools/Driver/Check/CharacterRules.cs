using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>
/// Characters have ids and names of their own, levels that rise, a story in every language, and quests whose achievements,
/// dialogue nodes and texts exist, and that ask for a service no sooner than the day that first brings it. A character
/// joins the people screen no sooner than the scene in which they first speak.
/// </summary>
internal sealed class CharacterRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        var npcs = Content.LoadAll<Npc>(AchievementsProvider.charactersAchievementsPath);
        var quests = Content.LoadAll<AchievementData>(AchievementsProvider.charactersAchievementsPath).ToHashSet();
        var project = DialogueContent.Load(YarnController.ScriptsFolder);
        var nodes = project.Program.Nodes;
        var salons = LoadGameSettings().locationSettings;
        var cutscenes = Content.LoadAll<CutsceneSettings>(CutsceneController.CutsceneSettingsDirectory);
        return
        [
            .. quests.OfType<ProcedureCompletedAchievementData>().SelectMany(quest => TooEarly(quest, salons)),
            .. npcs.SelectMany(npc => BeforeTheirScene(npc, cutscenes, project)),
            .. npcs.GroupBy(npc => npc.id).Where(same => same.Count() > 1)
                .SelectMany(same => same.Skip(1).Select(npc => FaultIn(npc, $"another character has the id '{npc.id}'"))),
            .. npcs.SelectMany(npc => FaultsOf(npc, quests, nodes.Keys.ToHashSet())),
        ];
    }

    private static IEnumerable<ContentFault> FaultsOf(Npc npc, HashSet<AchievementData> achievements, HashSet<string> nodes)
    {
        if (string.IsNullOrEmpty(npc.id))
            yield return FaultIn(npc, "the character has no id");
        if (npc.smallImage is null || npc.image is null)
            yield return FaultIn(npc, "the character needs both an icon and a portrait");
        foreach (var fault in MissingTexts(npc, npc.npcName))
            yield return fault;

        foreach (var cause in LevelFaults(npc).Concat(StoryFaults(npc)).Concat(QuestFaults(npc, achievements, nodes)))
            yield return FaultIn(npc, cause);
    }

    private static IEnumerable<string> LevelFaults(Npc npc)
    {
        if (npc.levels.Length == 0)
            yield return "the character has no level";
        foreach (var (i, level) in npc.levels.Index())
        {
            if (i > 0 && level.reputationCap <= npc.levels[i - 1].reputationCap)
                yield return $"level {i + 1} needs no more reputation than level {i}";
            if (level.rewards.Length == 0 || Array.Exists(level.rewards, reward => reward.item is null || reward.Count <= 0))
                yield return $"level {i + 1} grants nothing, or a reward without an item";
        }
    }

    /// <summary>Each level opens a part of the story, in every language that the game speaks.</summary>
    private static IEnumerable<string> StoryFaults(Npc npc)
    {
        foreach (var language in LocalizationProvider.GetAvaliableLanguages())
        {
            var file = Array.Find(npc.localizationFiles, file => file.language == language);
            if (file is null || !Content.Files.Exists(file.textAsset))
            {
                yield return $"the character has no story in {language}";
                continue;
            }

            var parts = Content.Files.ReadText(file.textAsset).Split(Npc.SplitString, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != npc.levels.Length)
                yield return $"the {language} story has {parts.Length} parts for {npc.levels.Length} levels";
        }
    }

    private static IEnumerable<string> QuestFaults(Npc npc, HashSet<AchievementData> achievements, HashSet<string> nodes)
    {
        if (npc.quests.Length > 0 && npc.activeQuestsCount <= 0)
            yield return "the character offers no quest at a time";
        foreach (var quest in npc.quests)
        {
            if (quest.achievement is null || !achievements.Contains(quest.achievement))
            {
                yield return $"'{quest.achievement?.AssetPath}' is not an achievement of {AchievementsProvider.charactersAchievementsPath}";
                continue;
            }

            if (npc.quests.Count(other => other.achievement == quest.achievement) > 1)
                yield return $"the quest '{quest.id}' is listed twice";
            if (quest.dialogueName.Length > 0 && !nodes.Contains(quest.dialogueName))
                yield return $"there is no node '{quest.dialogueName}'";
            if (quest.reputationReward <= 0)
                yield return $"the quest '{quest.id}' earns no reputation";

            // Otherwise it counts, and its badge may call, while nobody on the people screen can take it.
            var appears = (quest.achievement.locationToAppear, quest.achievement.levelToAppear);
            if (appears.CompareTo((npc.unlockData.Location, npc.unlockData.Level)) < 0)
                yield return $"the quest '{quest.id}' appears on day {appears.levelToAppear + 1}, before its character joins the people screen";
        }
    }

    // A character is there from the first main screen after that scene; sooner, and the player meets a stranger a day before
    // the story does. The very first scene plays before any day is won, so whoever speaks in it is there from the start.
    private static IEnumerable<ContentFault> BeforeTheirScene(Npc npc, CutsceneSettings[] cutscenes, DialogueProject project)
    {
        var scene = cutscenes
            .Where(cutscene => project.Program.Nodes.TryGetValue(cutscene.dialogueNodeId, out var node) && Speaks(npc, node, project))
            .OrderBy(cutscene => (cutscene.locationId, cutscene.levelId, cutscene.StartType)).FirstOrDefault();
        if (scene is null)
            yield break;
        var first = scene is { locationId: 0, levelId: 0, StartType: CutSceneStartType.BeforeLevel };
        var after = (scene.locationId, first ? 0 : scene.levelId + 1);
        if ((npc.unlockData.Location, npc.unlockData.Level).CompareTo(after) < 0)
            yield return FaultIn(npc, $"the character is on the people screen from day {npc.unlockData.Level + 1}, before the scene '{scene.id}' that introduces them");
    }

    private static bool Speaks(Npc npc, DialogueNode node, DialogueProject project) =>
        node.AllStatements.OfType<LineStatement>().Any(line =>
            project.BaseLines.TryGetValue(line.Id, out var text) && text.SpeakerMarkup.Contains(npc.npcName, StringComparison.Ordinal));

    // Otherwise the quest sits in the character's list with nothing to count, a day or more before its service arrives.
    private static IEnumerable<ContentFault> TooEarly(ProcedureCompletedAchievementData quest, LocationSettings[] salons)
    {
        var salon = salons.ElementAtOrDefault(quest.locationToAppear);
        foreach (var type in quest.procedureTypes ?? [])
        {
            if (salon?.procedureSettings.Any(procedure => procedure.type == type && procedure.IsOfferedAt(quest.levelToAppear)) != true)
                yield return FaultIn(quest, $"the quest appears on day {quest.levelToAppear + 1}, before {type} is served");
        }
    }
}
