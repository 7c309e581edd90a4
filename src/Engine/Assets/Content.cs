using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace VelvetChair.Engine.Assets;

/// <summary>Loads the run's content by folder and name. See <see cref="YamlBinder"/> for how files become objects.</summary>
public static class Content
{
    private const string Extension = ".yaml";

    public static ContentFiles Files => Runtime.Current.Platform.Content;

    private static State Loaded => Runtime.Local<State>();

    /// <summary>The file at a path without its extension, as the same object for the whole run.</summary>
    public static T Load<T>(string path) where T : class => (T)Load(path, typeof(T));

    /// <summary>The files directly in a folder, by name. A file tagged as another type is left out.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        List<ContentFault> faults = [];
        List<T> loaded = [];
        foreach (var path in Files.List(folder, Extension))
        {
            try
            {
                if (YamlBinder.MayBe(Document(Files, path), typeof(T)))
                    loaded.Add(Load<T>(path));
            }
            catch (ContentException exception)
            {
                faults.AddRange(exception.Faults);
            }
        }
        return faults.Count == 0 ? [.. loaded] : throw new ContentException(faults);
    }

    /// <summary>A fresh object from a file that refers to no other content. It needs no run, so any thread may ask.</summary>
    public static T ReadData<T>(ContentFiles files, string path) where T : class =>
        (T)YamlBinder.Bind(path + Extension, Document(files, path), typeof(T), new ContentPlaces());

    /// <summary>
    /// Parses every file of the content on other threads, so that the loads which follow find them parsed. A broken file
    /// is left to the load that needs it, which reports it.
    /// </summary>
    public static void ParseInBackground()
    {
        var files = Files;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 4) };
        var paths = files.All.Where(file => file.EndsWith(Extension, StringComparison.Ordinal)).Select(file => file[..^Extension.Length]);
        Task.Run(() => Parallel.ForEach(paths, options, path =>
        {
            try
            {
                Document(files, path);
            }
            catch (ContentException)
            {
            }
        }));
    }

    /// <summary>Where a loaded object was written, for reporting a fault in it.</summary>
    public static ContentPlace? PlaceOf(object loaded) => Loaded.Places.Of(loaded);

    /// <summary>Where a field of a loaded object was written, or the object when the field is left out.</summary>
    public static ContentPlace? PlaceOf(object loaded, string field) => Loaded.Places.Of(loaded, field);

    /// <summary>Where an item of a loaded list was written.</summary>
    public static ContentPlace? PlaceOf(object loaded, int item) => Loaded.Places.Of(loaded, item);

    internal static object Load(string path, Type type)
    {
        if (Loaded.Objects.TryGetValue(path, out var known))
            return type.IsInstanceOfType(known) ? known : throw new ContentException($"'{path}' is not a {type.Name}");
        if (!Loaded.InProgress.Add(path))
            throw new ContentException($"'{path}' refers to itself");

        try
        {
            var value = YamlBinder.Bind(path + Extension, Document(Files, path), type, Loaded.Places);
            (value as Asset)?.AssetPath = path;
            return Loaded.Objects[path] = value;
        }
        finally
        {
            Loaded.InProgress.Remove(path);
        }
    }

    private static YamlNode Document(ContentFiles files, string path) => files.Parse(path + Extension, text =>
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            var stream = new YamlStream();
            stream.Load(parser);
            return stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
        }
        catch (YamlException exception)
        {
            throw new ContentException(new ContentPlace(path + Extension, (int)exception.Start.Line), exception.Message);
        }
        catch (InvalidOperationException)
        {
            // Some broken text stops the scanner without a place: the last part that it read is the nearest one.
            var line = (int)(parser.Current?.Start.Line ?? 1);
            throw new ContentException(new ContentPlace(path + Extension, line), "the text cannot be read as YAML here");
        }
    });

    private sealed class State
    {
        public Dictionary<string, object> Objects { get; } = [];

        public HashSet<string> InProgress { get; } = [];

        public ContentPlaces Places { get; } = new();
    }
}
