/*
 * Checks that the consent pages exist, that every goal type has display settings with templates
 * and texts, and that each salon's scene is a known template. Faults is a lazy iterator, so what
 * it has yielded before a load throws is still kept by Caught.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every goal can be shown, every salon has a scene, and the consent panel has its pages.</summary>
internal sealed class FlowRules : IContentRule
{
    public IEnumerable<ContentFault> Faults()
    {
        foreach (var page in new[] { PrivacyPolicyScreen.policyURL, PrivacyPolicyScreen.termsURL })
        {
            if (!Content.Files.Exists(page))
                yield return new ContentFault(null, $"there is no page '{page}'");
        }

        var settings = LoadGameSettings();
        foreach (var type in Enum.GetValues<GoalType>().Where(type => settings.GetGoalUI(type) is null))
            yield return FaultIn(settings, $"nothing says how to show the goal {type}");
        foreach (var fault in settings.GoalUISettings.SelectMany(FaultsOf))
            yield return fault;

        var scenes = Prefabs.Load<GameFlowController>("Prefabs/FlowController")().locations;
        // The salon's index picks its scene name. ElementAtOrDefault lets a salon beyond the end
        // of the list reach the template check instead of throwing.
        foreach (var (id, salon) in settings.locationSettings.Index())
        {
            if (!IsTemplate($"Scenes/{scenes.ElementAtOrDefault(id)}"))
                yield return FaultIn(salon, "the salon has no scene");
        }
    }

    /// <summary>
    /// Both templates are tested separately, so one goal can give two faults here besides the one
    /// for its text.
    /// </summary>
    private static IEnumerable<ContentFault> FaultsOf(LevelGoalUISettings goal) =>
        new[] { goal.goalTemplate, goal.goalHudTemplate }
            .Where(path => !IsTemplate(path))
            .Select(path => FaultIn(goal, $"there is no template '{path}'"))
            .Concat(MissingTexts(goal, goal.descriptionKey));
}
