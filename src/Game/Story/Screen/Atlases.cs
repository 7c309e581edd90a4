namespace VelvetChair.Game.Story;

/// <summary>The portraits and backgrounds, which scripts know by file name alone.</summary>
public static class Atlases
{
    public const string Folder = "Atlases";

    /// <summary>From name to sprite path; no picture is loaded. Of two with one name, the first holds.</summary>
    public static Dictionary<string, string> Index(string folder) =>
        Sprites.PathsBelow(folder).DistinctBy(ContentPath.NameOf).ToDictionary(ContentPath.NameOf);
}
