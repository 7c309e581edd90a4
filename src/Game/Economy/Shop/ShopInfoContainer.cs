/*
 * Draws one group's next step in whichever state applies: for sale, locked, fully upgraded or in
 * delivery. The shop calls UpdateData on each selection and after a purchase request, and each
 * call sets every part again, so nothing lingers from the group shown before. A running delivery
 * outranks the other states and hands the countdown to ShopDeliveryProgress.
 */
namespace VelvetChair.Game.Economy;

/// <summary>The shop's detail panel: what the next step brings, and its price, its lock or its delivery.</summary>
public sealed class ShopInfoContainer : Component
{
    public Image icon = null!;
    public LocalizedText caption = null!;
    public LocalizedText description = null!;
    public LevelPoints points = null!;
    public Template<UpgradeProgressBar> upgradeProgressBarPrefab = null!;

    /// <summary>Shorter bars, for a step that improves more values than <see cref="fullSizeBars"/>.</summary>
    public Template<UpgradeProgressBar> compactProgressBarPrefab = null!;
    public int fullSizeBars;
    public Node upgradeBarsContainer = null!;
    public Button buyBtn = null!;
    public PriceView price = null!;
    public Node deliveryInfo = null!;
    public Label deliveryTime = null!;
    public ShopDeliveryProgress deliveryProgressContainer = null!;
    public Node locked = null!;
    public LocalizedText levelLockedText = null!;
    public Node fullyUpgradedText = null!;

    /// <param name="upgradeCompleteTime">When the group's pending delivery is due, if it has one.</param>
    public void UpdateData(UpgradeGroupInfo info, DateTime? upgradeCompleteTime)
    {
        var step = info.GetUpgradeData();
        var inDelivery = upgradeCompleteTime is not null;
        icon.Sprite = step.icon;
        caption.LocalizationKey = step.captionKey;
        description.LocalizationKey = step.descriptionKey;
        description.Node.Active = !inDelivery;
        points.Show(info);
        ShowBars(info);

        // The delivery time shown here is what the step would take once bought, so it appears and
        // disappears with the Buy button.
        buyBtn.Node.Active = deliveryInfo.Active = !inDelivery && !info.IsLocked && !info.IsUpgraded;
        price.Show(step.requirements);
        deliveryTime.Text = TimeLeft.Short(step.UpgradeTimeSeconds.WholeSeconds());
        locked.Active = info.IsLocked && !inDelivery;
        levelLockedText.SetParams($"{step.unlockAt}");
        fullyUpgradedText.Active = info.IsUpgraded && !inDelivery;

        deliveryProgressContainer.Node.Active = inDelivery;
        // Without a due time the hidden progress view keeps following its previous group until the
        // next call to Follow.
        if (upgradeCompleteTime is { } due)
            deliveryProgressContainer.Follow(info.Item.Id, step, due);
    }

    private void ShowBars(UpgradeGroupInfo info)
    {
        upgradeBarsContainer.ClearChildren();
        // A value that the step leaves unchanged gets no bar and does not count towards the limit.
        var improvements = info.GetUpgradeInfos().Where(improvement => improvement.From != improvement.To).ToList();
        // One prefab serves the whole step: with fullSizeBars at 3, three improvements get full
        // bars, while four all get compact ones.
        var prefab = improvements.Count > fullSizeBars ? compactProgressBarPrefab : upgradeProgressBarPrefab;
        foreach (var improvement in improvements)
            upgradeBarsContainer.Instantiate(prefab).Init(improvement, info.IsUpgraded);
    }
}
