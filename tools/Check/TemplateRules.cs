/*
 * Builds each template of the catalog and reports either the faults that the build raises or the
 * text keys that lead nowhere.
 */
namespace VelvetChair.Tools;

/// <summary>Every template can be built, and every text that it names exists.</summary>
internal sealed class TemplateRules : IContentRule
{
    public IEnumerable<ContentFault> Faults() => GameTemplates.Catalog.Paths.SelectMany(FaultsOf);

    private static IEnumerable<ContentFault> FaultsOf(string path)
    {
        try
        {
            var keys = Prefabs.Build(path).Root.GetAllInChildren<LocalizedText>().Select(text => text.localizationKey);
            // A key that comes back unchanged counts as missing. The list is filled inside the
            // try, so a ContentException from a lookup is caught too.
            return [.. keys.Where(key => key.Length > 0 && key.Localize() == key).Select(key => InTemplate(path, $"there is no text '{key}'"))];
        }
        catch (ContentException exception)
        {
            // A fault without a place would not say where it arose, so it gets the template's
            // path.
            return exception.Faults.Select(fault => fault.Place is null ? InTemplate(path, fault.Cause) : fault);
        }
    }

    private static ContentFault InTemplate(string path, string cause) => new(null, $"template '{path}': {cause}");
}
