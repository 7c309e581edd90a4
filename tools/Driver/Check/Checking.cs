namespace VelvetChair.Driver;

/// <summary>What the rules share.</summary>
internal static class Checking
{
    /// <summary>The game's settings, complete with their salons.</summary>
    public static GameSettings LoadGameSettings()
    {
        var settings = Content.Load<GameSettings>(GameSettings.Path);
        settings.Initialize(ControlMethod.B);
        return settings;
    }

    /// <summary>A fault at the place where a loaded object is written.</summary>
    public static ContentFault FaultIn(object loaded, string cause) => new(Content.PlaceOf(loaded), cause);

    /// <summary>A fault at the line of a field, or of its object when the field is left out.</summary>
    public static ContentFault FaultIn(object loaded, string field, string cause) => new(Content.PlaceOf(loaded, field), cause);

    /// <summary>A fault at the line of an item of a list.</summary>
    public static ContentFault FaultIn(object list, int item, string cause) => new(Content.PlaceOf(list, item), cause);

    public static IEnumerable<ContentFault> FaultsAt(ContentPlace place, IEnumerable<string> causes) =>
        causes.Select(cause => new ContentFault(place, cause));

    /// <summary>The faults that a check finds, and those of a <see cref="ContentException"/> that cuts it short.</summary>
    public static List<ContentFault> Caught(Func<IEnumerable<ContentFault>> check)
    {
        List<ContentFault> faults = [];
        try
        {
            foreach (var fault in check())
                faults.Add(fault);
        }
        catch (ContentException exception)
        {
            faults.AddRange(exception.Faults);
        }

        return faults;
    }

    /// <summary>The faults that keep something from being loaded.</summary>
    public static List<ContentFault> FaultsOfLoading(Action load) => Caught(() =>
    {
        load();
        return [];
    });

    /// <summary>The templates under check.</summary>
    public static TemplateCatalog Catalog => Runtime.Current.Platform.Templates;

    public static bool IsTemplate(string path) => Catalog.Paths.Contains(path);

    /// <summary>A missing text is shown as its key.</summary>
    public static bool IsText(string key) => LocalizationProvider.GetText(key, DeviceLanguage.English) != key;

    /// <summary>Faults for the keys that a loaded object names and the tables lack.</summary>
    public static IEnumerable<ContentFault> MissingTexts(object owner, params IEnumerable<string> keys) =>
        keys.Where(key => !IsText(key)).Select(key => FaultIn(owner, $"there is no text '{key}'"));
}
