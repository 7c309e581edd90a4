/*
 * Turns each refusal that the wallet publishes into a short animated note, which names one missing
 * resource and hides itself again.
 */
namespace VelvetChair.Game.Economy;

/// <summary>Answers a refused payment with a passing note of what is missing. It never takes the pointer.</summary>
public sealed class RefusalNotice : Component
{
    private const float ShownSeconds = 2.2f;

    public Node note = null!;
    public Image icon = null!;
    public LocalizedText text = null!;

    private ResourceDataProvider _wallet = null!;
    private ResourceSettings _resources = null!;

    public void Construct(ResourceDataProvider wallet, ResourceSettings resources)
    {
        (_wallet, _resources) = (wallet, resources);
        Broker.Receive<ResourceDrawDenyMessage>().Subscribe(OnRefusal).AddTo(this);
    }

    private void OnRefusal(ResourceDrawDenyMessage refusal)
    {
        // Summed per type, as the wallet's own check does: two lines of 60 against 100 held fall
        // short only together, and the note then says 20. Only the first type that falls short is
        // shown.
        var line = refusal.resources.Group().First(line => _wallet[line.Type] < line.Count);
        icon.Sprite = _resources.GetResourceParameters(line.Type).icon;
        text.localizationKey = ResourceDataProvider.BaseResources.Contains(line.Type) ? $"Refusal.{line.Type}" : "Refusal.Other";
        text.SetParams($"{line.Count - _wallet[line.Type]}");
        Show();
    }

    private void Show()
    {
        // A new refusal replaces the note on screen; otherwise the earlier sequence would shrink
        // and hide it too soon.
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
