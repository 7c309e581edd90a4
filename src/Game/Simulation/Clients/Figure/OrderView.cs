namespace VelvetChair.Game.Simulation;

/// <summary>An order's icon, shown while the order waits for a station or for payment.</summary>
public sealed class OrderView : Component
{
    public SpriteRenderer spriteRenderer = null!;

    public void Init(Sprite sprite) => spriteRenderer.Sprite = sprite;

    public void SetStatus(OrderStatus status) =>
        spriteRenderer.Enabled = status is OrderStatus.WaitingToHandling or OrderStatus.WaitingToPaying;
}
