namespace VelvetChair.Game.Economy;

/// <summary>Answers a refused payment with a passing note of what is missing. It never takes the pointer.</summary>
public sealed class RefusalNotice : Component
{
    private const float ShownSeconds = 2.2f;

    public Node note = null!;
    public Image icon = null!;
    public LocalizedText text = null!;

    public void Construct(ResourceDataProvider wallet, ResourceSettings resources) =>
        Broker.Receive<ResourceDrawDenyMessage>().Subscribe(refusal =>
        {
            var line = refusal.resources.Group().First(line => wallet[line.Type] < line.Count);
            icon.Sprite = resources.GetResourceParameters(line.Type).icon;
            text.localizationKey = ResourceDataProvider.BaseResources.Contains(line.Type) ? $"Refusal.{line.Type}" : "Refusal.Other";
            text.SetParams($"{line.Count - wallet[line.Type]}");
            Show();
        }).AddTo(this);

    private void Show()
    {
        Tween.Kill(this);
        (note.Active, note.LocalScale) = (true, Vector2.Zero);
        Tween.Sequence()
            .Append(note.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .Wait(ShownSeconds)
            .Append(note.ScaleTo(0, 0.2f).Eased(Ease.InBack))
            .Call(() => note.Active = false)
            .Unscaled()
            .BoundTo(this);
    }
}
