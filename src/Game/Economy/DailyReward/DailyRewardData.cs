namespace VelvetChair.Game.Economy;

/// <summary>One day of the daily reward's cycle.</summary>
public sealed class DailyRewardData
{
    public PurchasePart[] resources = [];
    public Sprite? picture;
}
