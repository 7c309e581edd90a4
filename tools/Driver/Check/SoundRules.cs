/*
 * Gathers event paths from the constants in SoundEvents, one ambient path per location, the level
 * music and the recipes themselves, then reads and renders the recipe of each path to look for
 * faults. The paths are worked through in parallel and share one file set and one orchestra.
 * Faults come out in the order of the paths, each placed at the recipe's file.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every event that the game names has a recipe, and every recipe gives a clean sound.</summary>
internal sealed class SoundRules : IContentRule
{
    private const float ShortestPieceSeconds = 40;

    public IEnumerable<ContentFault> Faults()
    {
        var files = Content.Files;
        var orchestra = Recipes.ReadOrchestra(files);
        var settings = LoadGameSettings();
        var named = typeof(SoundEvents).GetFields().Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enumerable.Range(0, settings.GetLocationsCount()).Select(SoundEvents.Ambient))
            .Concat(SoundEvents.LevelMusic(settings));
        // Union drops repeated paths, so a recipe that the game also names is rendered once, and
        // one that nothing names is still checked.
        return named.Union(Recipes.AllEvents(files))
            .AsParallel().AsOrdered()
            .SelectMany(path => FaultsOf(path, files, orchestra));
    }

    private static IEnumerable<ContentFault> FaultsOf(string path, ContentFiles files, Orchestra orchestra)
    {
        if (!files.Exists(Recipes.FileOf(path)))
            return [Fault("has no sound")];

        try
        {
            var recipe = Recipes.Read(files, path);
            // A muted recipe only has to be readable, as it is never rendered.
            return recipe.mute is null ? Causes(recipe, Synthesiser.Render(recipe, orchestra)).Select(Fault) : [];
        }
        catch (ContentException exception)
        {
            return exception.Faults;
        }
        catch (FormatException exception)
        {
            return [Fault($"cannot be played: {exception.Message}")];
        }

        ContentFault Fault(string cause) => new(new ContentPlace(Recipes.FileOf(path)), $"{path} {cause}");
    }

    /// <summary>
    /// Music gets one cause more than its clip faults unless it both loops and lasts: a loop of 39
    /// seconds is reported, one of 40 is not.
    /// </summary>
    private static IEnumerable<string> Causes(Recipe recipe, AudioClip clip) =>
        recipe.bus == AudioBus.Music && !(clip.Loops && clip.Seconds >= ShortestPieceSeconds)
            ? ClipFaults.Of(clip).Append($"is not a loop of at least {ShortestPieceSeconds} seconds")
            : ClipFaults.Of(clip);
}
