namespace VelvetChair.Game.Story;

/// <summary>A character has reached a level; its rewards are already in the wallet.</summary>
/// <param name="Level">The stored level after this step, from 1: the entry completed is one below it.</param>
public sealed record NpcLevelUp(string NpcId, int Level, IReadOnlyList<PurchasePart> Rewards);
