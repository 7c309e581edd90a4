/*
 * Mirrors one hand purely from messages: a pick fills the icon, a use or a new level empties it,
 * and the icon's sprite is the only record of what is held.
 */
namespace VelvetChair.Game.Simulation;

/// <summary>Shows what one of the administrator's hands holds; a click throws it away.</summary>
public sealed class HandUI : Component, IPressHandler
{
    public Image icon = null!;

    /// <summary>The hand, 0 or 1.</summary>
    public int Index;

    public bool Active => icon.Sprite is not null;

    public void OnPointerClick(PointerEvent pointer)
    {
        // The icon is not cleared here; the subscription to ConsumeItem below does that, just as
        // when an item is used.
        if (Active)
            Broker.Publish(new ProductionItem.ConsumeItem(Dropped: true, Index));
    }

    protected override void OnCreate()
    {
        Broker.Receive<ProductionMachine.ProductionPickedMessage>()
            .Where(picked => picked.HandIndex == Index)
            .Subscribe(picked => Show(picked.Sprite))
            .AddTo(this);
        Broker.Receive<ProductionItem.ConsumeItem>().Where(used => used.Index == Index).Subscribe(_ => Show(null)).AddTo(this);
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(_ => Show(null)).AddTo(this);
        Show(null);
    }

    private void Show(Sprite? item)
    {
        icon.Sprite = item;
        icon.Enabled = item is not null;
    }
}
