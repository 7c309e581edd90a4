namespace VelvetChair.Engine.Graphics;

/// <summary>Finds sprites in the content by their path without the extension.</summary>
public static class Sprites
{
    internal const string Extension = ".svg";

    /// <summary>Reads only the file's header. With a window open, the picture is then prepared in the background.</summary>
    public static Sprite Get(string path) => From(Content.Files, path).Preload();

    /// <summary>
    /// For a change of place, such as another salon: the pictures of some size give their pixels back before the next
    /// frame, rather than a while after they were last seen. Small ones, which any place may show, are kept, as are those
    /// kept at hand.
    /// </summary>
    public static void ReleaseLarger() => RasterStore.Shared.ReleaseAtNextTrim();

    /// <summary>Prepares nothing: for a picture that may never be shown, and for use outside a run.</summary>
    public static Sprite From(ContentFiles files, string path) =>
        files.Parse(path + Extension, text => new Sprite(path, new SvgFile(path + Extension, text)));

    public static bool Exists(string path) => Content.Files.Exists(path + Extension);

    /// <summary>The sprites directly in a folder, by name.</summary>
    public static Sprite[] All(string folder) => [.. Content.Files.List(folder, Extension).Select(Get)];

    /// <summary>The paths of the sprites in a folder and the folders below it.</summary>
    public static IEnumerable<string> PathsBelow(string folder) =>
        Content.Files.Below(folder).Where(file => Path.GetExtension(file) == Extension).Select(file => file[..^Extension.Length]);
}
