/*
 * Translates between event paths and the YAML files below Audio/Events, and reads recipes and the
 * one shared orchestra through Content.ReadData, which is handed names without their extension.
 */
namespace VelvetChair.Engine.Audio;

/// <summary>
/// Finds the recipe of an event: that of "event:/Music/Theme" is content/Audio/Events/Music/Theme.yaml. Safe on any thread.
/// </summary>
public static class Recipes
{
    private const string Scheme = "event:/";
    private const string Folder = "Audio/Events";
    private const string Extension = ".yaml";

    /// <summary>
    /// The extra 1 drops the slash after the folder, so Audio/Events/Ui/Click.yaml becomes
    /// event:/Ui/Click, which FileOf turns back.
    /// </summary>
    public static IEnumerable<string> AllEvents(ContentFiles files) => files.Below(Folder)
        .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
        .Select(file => Scheme + file[(Folder.Length + 1)..^Extension.Length]);

    public static string FileOf(string path) => $"{Folder}/{path.Replace(Scheme, "", StringComparison.Ordinal)}{Extension}";

    public static Recipe Read(ContentFiles files, string path) =>
        Content.ReadData<Recipe>(files, FileOf(path)[..^Extension.Length]);

    public static Orchestra ReadOrchestra(ContentFiles files) => Content.ReadData<Orchestra>(files, "Audio/Orchestra");
}
