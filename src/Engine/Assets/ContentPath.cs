namespace VelvetChair.Engine.Assets;

/// <summary>Content paths are '/'-separated on every system, and relative to the content folder.</summary>
public static class ContentPath
{
    public static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
