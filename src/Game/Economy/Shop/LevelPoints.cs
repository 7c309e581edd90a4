namespace VelvetChair.Game.Economy;

/// <summary>A group's level as a row of points: one for owning it, then one for each step.</summary>
public sealed class LevelPoints : Component
{
    public Template<Node> activePointPrefab = null!;
    public Template<Node> inactivePointPrefab = null!;

    /// <summary>Marks the step on offer, where the row has such a mark.</summary>
    public Template<Node>? nextPointPrefab;

    public void Show(UpgradeGroupInfo info)
    {
        Node.ClearChildren();
        Node.AddChild(info.IsLocked ? inactivePointPrefab() : activePointPrefab());
        for (var step = 0; step < info.Item.Count; step++)
            Node.AddChild(PointOf(info, step)());
    }

    private Template<Node> PointOf(UpgradeGroupInfo info, int step)
    {
        if (step < info.CurrentLevel)
            return activePointPrefab;
        return step == info.CurrentLevel && !info.IsLocked ? nextPointPrefab ?? inactivePointPrefab : inactivePointPrefab;
    }
}
