namespace VelvetChair.Game.Flow;

/// <summary>A panel that slides in from the side, catches flying rewards and counts them up.</summary>
public sealed class RewardsReceiveWidget : Component
{
    private static readonly Vector2 Sag = new(0, -300 / Viewport.PixelsPerUnit);

    public Template<RewardWidget> rewardWidgetTemplate = null!;

    private ResourceDataProvider _wallet = null!;
    private RewardAnimationSettings _timings = null!;

    public void Construct(ResourceDataProvider resourceDataProvider, RewardAnimationSettings rewardAnimationSettings) =>
        (_wallet, _timings) = (resourceDataProvider, rewardAnimationSettings);

    public RewardWidget[] SetWidgets(IEnumerable<PurchasePart> parts) => [.. parts.Select(SetWidget)];

    public RewardWidget SetWidget(PurchasePart part) => RewardWidget.Instantiate(rewardWidgetTemplate, Node, part);

    public Tween ClearAndShow()
    {
        Node.Active = true;
        Node.ClearChildren();
        return SlideTo(0, _timings.flyTime / 2).Eased(Ease.OutBack);
    }

    public Tween Hide(float time) => SlideTo(this.RectNode.Size.X, time / 2);

    /// <summary>
    /// Flies a reward onto its counterpart in the panel, which then counts up from what the wallet holds now, or, for a
    /// reward already granted, from what it held before. A time without limit is no number to count: its counterpart
    /// keeps showing the time granted.
    /// </summary>
    public Sequence AnimateRewardFly(RewardWidget origin, RewardWidget clone, bool granted = false)
    {
        var (start, end) = (origin.Node.Position, clone.Node.Position);
        Node.Parent!.AddChild(origin.Node).Position = start;
        origin.SetCountVisible(false);
        var counts = origin.purchasePart.item.additionType != PurchaseItem.Type.InfiniteTime;
        var held = _wallet[origin.purchasePart.item.type];
        var owned = counts ? clone.Count = granted ? int.CreateSaturating((long)held - origin.Count) : held : 0;
        var total = int.CreateSaturating((long)owned + origin.Count);

        var flight = origin.content.MoveAlongBezier(start + Sag, end + Sag, end, _timings.flyTime).Eased(Ease.InSine);
        return Tween.Sequence()
            .Call(() => Broker.Publish(new RewardWidget.FlyStartMessage(origin)))
            .Append(flight.OnComplete(Land))
            .Append(origin.purchaceItemView.icon.Node.RotateTo(-360, _timings.rotationTime))
            .BoundTo(this);

        void Land()
        {
            origin.Node.Active = false;
            clone.DoPulse();
            if (counts)
                StartRoutine(RewardCountInc(clone, owned, total));
        }
    }

    public IEnumerator<Wait> RewardCountInc(RewardWidget widget, int from, int to, Action? callback = null)
    {
        for (var passed = 0f; passed < _timings.incrementTime;)
        {
            // The last frame runs past the end, and must not count past the reward.
            passed += Time.Delta;
            var count = (int)(from + ((double)to - from) * Math.Min(passed / _timings.incrementTime, 1));
            if (count != widget.Count)
            {
                Log.Info("RewardWidget.IncrementMessage");
                Broker.Publish(new RewardWidget.IncrementMessage(widget));
                widget.Count = count;
            }

            yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }

    private ValueTween SlideTo(float x, float seconds)
    {
        var panel = this.RectNode;
        return Tween.To(() => panel.AnchoredPosition.X, value => panel.At(value, panel.AnchoredPosition.Y), x, seconds)
            .BoundTo(this);
    }
}
