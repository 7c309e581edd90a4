namespace VelvetChair.Tools;

/// <summary>Applies every rule and lists all faults at once.</summary>
public static class ContentCheck
{
    public static List<string> Run(ContentFiles content) => [.. Discovery.All<IContentRule>().SelectMany(rule => Apply(rule, content)).Distinct()];

    /// <summary>The game's settings, complete with their salons.</summary>
    internal static GameSettings LoadGameSettings(ControlMethod group = ControlMethod.B)
    {
        var settings = Content.Load<GameSettings>("Settings/Game");
        settings.Initialize(group);
        return settings;
    }

    /// <summary>A fault at the place where a loaded object is written.</summary>
    internal static ContentFault FaultIn(object loaded, string cause) => new(Content.PlaceOf(loaded), cause);

    private static List<string> Apply(IContentRule rule, ContentFiles content)
    {
        using var host = new HeadlessHost(GameTemplates.Catalog, new HeadlessMachine { Content = content }) { ExpectsErrors = true };
        List<string> faults = [];
        try
        {
            foreach (var fault in rule.Faults())
                faults.Add(fault.ToString());
        }
        catch (ContentException exception)
        {
            faults.AddRange(exception.Faults.Select(fault => fault.ToString()));
        }
        return [.. faults, .. host.TakeErrors().Select(entry => entry.Text)];
    }
}
