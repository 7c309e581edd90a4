namespace VelvetChair.Engine.Animation;

/// <summary>A puppet as its content file describes it. Distances are canvas pixels, with y up.</summary>
public sealed class PuppetData : Asset
{
    /// <summary>Files to start from. An entry replaces an earlier file's entry of the same name.</summary>
    public PuppetData[] includes = [];

    /// <summary>Parents before their children.</summary>
    public OrderedDictionary<string, BoneData> bones = [];

    /// <summary>From back to front.</summary>
    public OrderedDictionary<string, SlotData> slots = [];

    /// <summary>Named triples of fill, stroke and shade.</summary>
    public Dictionary<string, Color[]> palettes = [];

    /// <summary>For each skin, the pictures that make up its parts. A part that a skin lacks comes from "default".</summary>
    public Dictionary<string, Dictionary<string, PictureData[]>> skins = [];

    public Dictionary<string, ClipData> clips = [];

    public DyeData? dye;

    /// <summary>The checked form that puppets play. Throws a <see cref="ContentException"/> that lists every fault.</summary>
    public Rig Rig => field ??= new RigBuilder(this).Build();
}

/// <summary>
/// What a dye colours: "skin@palette" wears the skin with these parts, where they are painted in this palette, painted in
/// that one instead.
/// </summary>
public sealed class DyeData
{
    public required string palette;
    public string[] parts = [];
}

/// <summary>A joint in its set-up pose, relative to its parent.</summary>
public sealed class BoneData
{
    public string? parent;
    public Vector2 at;
    public float rotation;
    public Vector2 scale = Vector2.One;
}

/// <summary>A place in the drawing order that shows one part on one bone.</summary>
public sealed class SlotData
{
    public required string bone;

    /// <summary>A part's name, a sprite's path, or "none".</summary>
    public string shows = Rig.NoPart;

    public float alpha = 1;
}

/// <summary>One sprite of a part.</summary>
public sealed class PictureData
{
    public required Sprite sprite;
    public string? palette;
    public Vector2 at;
    public float rotation;
    public Vector2 scale = Vector2.One;
}

/// <summary>A keyframed motion.</summary>
public sealed class ClipData
{
    public float length = 1;
    public bool loop;

    /// <summary>The curve between two keys, unless the later key names its own.</summary>
    public Ease ease = Ease.InOutSine;

    /// <summary>Clips whose keys this one starts from.</summary>
    public string[] basedOn = [];

    /// <summary>
    /// Keys by "bone.x", ".y" and ".rotate" (added to the set-up pose), "bone.scale", ".scaleX" and ".scaleY" (multiplying it),
    /// "slot.alpha" and "slot.show".
    /// </summary>
    public Dictionary<string, KeyList> keys = [];
}
