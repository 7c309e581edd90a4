namespace VelvetChair.Engine.Assets;

/// <summary>Content that has a file of its own. Other files refer to it by path, and a run loads it once.</summary>
public abstract class Asset
{
    /// <summary>The path without the extension; empty for one written inline.</summary>
    public string AssetPath { get; internal set; } = "";

    /// <summary>The name of its file.</summary>
    public string AssetName => ContentPath.NameOf(AssetPath);
}
