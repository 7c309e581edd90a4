/*
 * Builds every template in the catalog and reports each non-empty text key in it that has no text.
 * Such faults have no place, so the template's path is put into their cause; faults with a place
 * pass unchanged.
 */
using static VelvetChair.Driver.Checking;

namespace VelvetChair.Driver;

/// <summary>Every template can be built, and every text that it names exists.</summary>
internal sealed class TemplateRules : IContentRule
{
    public IEnumerable<ContentFault> Faults() =>
        from path in Catalog.Paths
        from fault in Caught(() => FaultsOf(path))
        select fault.Place is null ? fault with { Cause = $"template '{path}': {fault.Cause}" } : fault;

    private static IEnumerable<ContentFault> FaultsOf(string path) => Prefabs.Build(path).GetAllInChildren<LocalizedText>()
        .Select(text => text.localizationKey)
        .Where(key => key.Length > 0 && !IsText(key))
        .Select(key => new ContentFault(null, $"there is no text '{key}'"));
}
