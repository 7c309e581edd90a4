namespace VelvetChair.Game.Simulation;

/// <summary>
/// Shows what the administrator has fetched in her own two hands. In group B, where she fetches nothing, they stay empty.
/// </summary>
public sealed class CarriedItemsView : Component
{
    public Animator animator = null!;

    /// <summary>One for each hand.</summary>
    public SpriteRenderer[] items = [];

    /// <summary>The longer side of a carried item, in canvas pixels.</summary>
    public float itemSize;

    public void Construct(ControlMethod controlMethod)
    {
        if (controlMethod == ControlMethod.B)
            return;

        Broker.Receive<ProductionMachine.ProductionPickedMessage>()
            .Subscribe(picked => Show(picked.HandIndex, picked.Sprite))
            .AddTo(this);
        Broker.Receive<ProductionItem.ConsumeItem>().Subscribe(used => Show(used.Index, null)).AddTo(this);
    }

    private void Show(int hand, Sprite? sprite)
    {
        var item = items[hand];
        item.Sprite = sprite;
        animator.SetBool("isCarrying", items.Any(each => each.Sprite is not null));
        if (sprite is null)
            return;

        // Wherever its pivot is, the item stands on the palm.
        var scale = itemSize / Math.Max(sprite.Size.X, sprite.Size.Y);
        item.Node.LocalScale = new Vector2(scale);
        item.Node.LocalPosition = (sprite.Pivot - new Vector2(sprite.Size.X / 2, 0)) * scale / Viewport.PixelsPerUnit;
    }
}
