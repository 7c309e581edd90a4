namespace VelvetChair.Driver;

/// <summary>Applies every rule and lists all faults at once.</summary>
public static class ContentCheck
{
    public static List<string> Run(ContentFiles content) =>
        [.. Discovery.All<IContentRule>().SelectMany(rule => Apply(rule, content)).Distinct()];

    private static List<string> Apply(IContentRule rule, ContentFiles content)
    {
        using var host = new HeadlessHost(GameTemplates.Catalog, new HeadlessMachine { Content = content });
        host.ExpectsErrors = true;
        var faults = Checking.Caught(rule.Faults);
        return [.. faults.Select(fault => fault.ToString()), .. host.TakeErrors().Select(entry => entry.Text)];
    }
}
