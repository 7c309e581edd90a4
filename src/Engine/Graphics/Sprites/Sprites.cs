namespace VelvetChair.Engine.Graphics;

/// <summary>Finds sprites in the content by their path without the extension.</summary>
public static class Sprites
{
    internal const string Extension = ".svg";

    /// <summary>Reads only the file's header. With a window open, the picture is then prepared in the background.</summary>
    public static Sprite Get(string path)
    {
        var sprite = Content.Files.Parse(path + Extension, text => new Sprite(path, new SvgFile(path + Extension, text)));
        sprite.Preload();
        return sprite;
    }

    public static bool Exists(string path) => Content.Files.Exists(path + Extension);

    /// <summary>The sprites directly in a folder, by name.</summary>
    public static Sprite[] All(string folder) => [.. Content.Files.List(folder, Extension).Select(Get)];
}
