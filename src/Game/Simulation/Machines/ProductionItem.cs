namespace VelvetChair.Game.Simulation;

/// <summary>A finished item, waiting in a place of its machine.</summary>
public sealed class ProductionItem : Component
{
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The icon on a selection circle.</summary>
    public Sprite? uiSprite;

    public Sprite? Sprite
    {
        get => spriteRenderer.Sprite;
        set => spriteRenderer.Sprite = value;
    }

    /// <summary>The administrator is on her way to take it.</summary>
    public bool Reserved { get; set; }

    public ProductionItemKey Key { get; set; }

    /// <summary>The place of the machine that holds it.</summary>
    public int Index { get; set; }

    /// <summary>The machine's name, which is also the waypoint where the item is taken.</summary>
    public string PlaceId { get; set; } = "";

    /// <summary>A machine, the <paramref name="sender"/>, offers an item to the administrator.</summary>
    public sealed record PickItem(Sprite? Icon, int Index, string PlaceId, Node SceneAnchor, ProductionItem Item, Node sender);

    /// <summary>The item in a hand has been used, or thrown away.</summary>
    public sealed record ConsumeItem(bool Dropped, int Index);
}
