namespace VelvetChair.Game.Story;

/// <summary>The keys of a node's "key=value" tags.</summary>
public enum DialoguePairTags { Left, Right, Id, Reputation, LName, RName, BG, Active, Char }

/// <summary>Reads the tags of a node.</summary>
public static class DialogueTags
{
    /// <summary>Other tags are passed over; of two with one key, the later holds.</summary>
    public static Dictionary<DialoguePairTags, string> Read(IEnumerable<string> tags)
    {
        Dictionary<DialoguePairTags, string> pairs = [];
        foreach (var tag in tags)
        {
            if (tag.Split('=') is [var key, var value, ..] && Enum.IsDefined(typeof(DialoguePairTags), key))
                pairs[Enum.Parse<DialoguePairTags>(key)] = value;
        }

        return pairs;
    }
}
