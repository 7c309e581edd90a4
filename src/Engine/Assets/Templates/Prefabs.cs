namespace VelvetChair.Engine.Assets;

/// <summary>Loads templates by content path. An instance's top node is named after the template.</summary>
public static class Prefabs
{
    private static TemplateCatalog Catalog => Runtime.Current.Platform.Templates;

    public static Template<T> Load<T>(string path) where T : Component
    {
        var template = Catalog[path];
        return () => Build(template, path).GetInChildren<T>()
            ?? throw new ContentException($"template '{path}' has no {typeof(T).Name}");
    }

    /// <summary>The templates directly in a folder, by name.</summary>
    public static Template<T>[] LoadAll<T>(string folder) where T : Component =>
        [.. Catalog.Paths.Where(path => ContentPath.FolderOf(path) == folder).Select(Load<T>)];

    public static Node Build(string path) => Build(Catalog[path], path);

    private static Node Build(Template<object> template, string path)
    {
        var instance = template();
        return (instance as Node ?? ((Component)instance).Node).Root.Named(ContentPath.NameOf(path));
    }
}
