namespace VelvetChair.Tools;

/// <summary>One played level, the salon and the level counted from 1: a row of the printed table.</summary>
internal sealed record LevelResult(int Salon, int Level, bool IsWon, TimeSpan Length, int Gold, int Goal, int ClientsLost, int Upgrades)
{
    /// <summary>The share of the player's earnings that the goal asked for.</summary>
    public double Demand => (double)Goal / Gold;
}
