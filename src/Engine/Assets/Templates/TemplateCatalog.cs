/*
 * Gathers templates by scanning the static methods of the given assemblies once, in the
 * constructor, and finds them by content path. Single templates are kept as delegates, while a
 * folder's method is asked again on each lookup or listing that needs it. The indexer tries an
 * exact path first, then the folder, and throws when both come up empty.
 */
using System.Reflection;

namespace VelvetChair.Engine.Assets;

/// <summary>The templates of some assemblies by content path. A later assembly replaces an earlier one's entries.</summary>
public sealed class TemplateCatalog
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly SortedDictionary<string, Template<object>> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<IEnumerable<KeyValuePair<string, Template<object>>>>> _folders = [];

    public TemplateCatalog(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes());
        foreach (var method in types.SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } attribute)
                _templates[attribute.Path] = method.CreateDelegate<Template<object>>();
            if (method.GetCustomAttribute<TemplateFolderAttribute>() is { } folder)
                _folders[folder.Folder] = method.CreateDelegate<Func<IEnumerable<KeyValuePair<string, Template<object>>>>>();
        }
    }

    public IEnumerable<string> Paths => _templates.Keys
        .Concat(_folders.SelectMany(folder => folder.Value().Select(template => $"{folder.Key}/{template.Key}")))
        .Order(StringComparer.Ordinal);

    public Template<object> this[string path]
    {
        get => _templates.GetValueOrDefault(path) ?? InFolder(path) ?? throw new ContentException($"there is no template '{path}'");
        init => _templates[path] = value;
    }

    /// <summary>
    /// For 'a/b/c' this asks the method registered for 'a/b' for the name 'c'. When no name
    /// matches, FirstOrDefault gives a default pair whose Value is null, which lets the indexer
    /// throw.
    /// </summary>
    private Template<object>? InFolder(string path) => _folders.TryGetValue(ContentPath.FolderOf(path), out var folder)
        ? folder().FirstOrDefault(template => template.Key == ContentPath.NameOf(path)).Value
        : null;
}
