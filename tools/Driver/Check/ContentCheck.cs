/*
 * Gives each discovered rule a fresh headless host, then merges the faults it reports with the
 * errors its host logged into one list of distinct strings.
 */
namespace VelvetChair.Driver;

/// <summary>Applies every rule and lists all faults at once.</summary>
public static class ContentCheck
{
    /// <param name="templates">The game's own unless given.</param>
    public static List<string> Run(ContentFiles content, TemplateCatalog? templates = null) =>
        [.. Discovery.All<IContentRule>().SelectMany(rule => Apply(rule, content, templates ?? GameTemplates.Catalog)).Distinct()];

    private static List<string> Apply(IContentRule rule, ContentFiles content, TemplateCatalog templates)
    {
        using var host = new HeadlessHost(templates, new HeadlessMachine { Content = content });
        host.ExpectsErrors = true;
        // Rules may be lazy iterators, so Caught runs them to their end here, while the host
        // exists and before its errors are taken.
        var faults = Checking.Caught(rule.Faults);
        return [.. faults.Select(fault => fault.ToString()), .. host.TakeErrors().Select(entry => entry.Text)];
    }
}
