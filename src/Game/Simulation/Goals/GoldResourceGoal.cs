using System.Globalization;

namespace VelvetChair.Game.Simulation;

/// <summary>Earn an amount of coins. It counts as failed until the amount is reached, and never ends a level itself.</summary>
public sealed class GoldResourceGoal : CountableLevelGoal
{
    private bool _isReached;

    public override GoalType GoalType => GoalType.Gold;

    public override string FormatDescription(string value) => string.Format(CultureInfo.InvariantCulture, value, Amounts.Of(count));

    /// <summary>A revive cannot stand in for the coins, nor does it take away an amount already reached.</summary>
    public override void Reset() => Failed = !_isReached;

    public override void ActivateGoal()
    {
        currentCount = 0;
        _isReached = false;
        base.ActivateGoal();
    }

    public override void DeactivateGoal()
    {
        Failed = false;
        base.DeactivateGoal();
    }

    protected override IDisposable Listen() =>
        Broker.Receive<ClientPayment>().Where(payment => payment.Type == ResourceType.GoldResource).Subscribe(OnPayment);

    private void OnPayment(ClientPayment payment)
    {
        currentCount += payment.Count;
        _isReached = currentCount >= count;
        Failed = !_isReached;
    }
}
