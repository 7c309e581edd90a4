namespace VelvetChair.Game.Economy;

/// <summary>One look of a decoration slot: its pictures, its price and what it adds to the rating.</summary>
public sealed class DecorationSettings
{
    /// <summary>Names each resource once: the decorations screen checks and pays the lines one by one.</summary>
    public ResourceData[] payments = [];

    public int rating;
    public int unlocksAtLevel;
    public Sprite? decoration;
    public Sprite? decorationPreview;
    public bool isBoughtByDefault;

    /// <summary>Not for sale and not counted: a look that only the story puts in the room. Such levels come last.</summary>
    public bool hideInDecorPanel;
}

/// <summary>The looks of one slot, the first the room's own.</summary>
public sealed class UpgradableDecoration : Upgradable<DecorationSettings>
{
    public DecorationType type;
}
