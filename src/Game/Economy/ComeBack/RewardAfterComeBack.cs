namespace VelvetChair.Game.Economy;

/// <summary>One line of the welcome back, with the amount that it grants.</summary>
public sealed class RewardAfterComeBack : Component
{
    public Image _icon = null!;
    public Label _timeText = null!;

    /// <summary>A time without limit is granted in seconds and shown in whole minutes; any other count as it is.</summary>
    public void SetData(ComeBackRewardData reward)
    {
        _icon.Sprite = reward.resources.icon;
        _timeText.Text = reward.resources.additionType == PurchaseItem.Type.InfiniteTime
            ? $"{reward.timeBoost / 60} {"Full.Minutes".Localize()}"
            : Amounts.Of(reward.timeBoost);
    }
}
