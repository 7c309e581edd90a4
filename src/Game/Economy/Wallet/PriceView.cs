namespace VelvetChair.Game.Economy;

/// <summary>A price: an icon and a count for each of its lines.</summary>
public sealed class PriceView : Component
{
    public Func<Sprite?, int, Node> priceItemPrefab = null!;

    private ResourceSettings _resources = null!;

    public void Construct(ResourceSettings resources) => _resources = resources;

    public void Show(params ResourceData[] price)
    {
        Node.ClearChildren();
        foreach (var line in price)
            Node.AddChild(priceItemPrefab(_resources.GetResourceParameters(line.Type).icon, line.Count));
    }
}
